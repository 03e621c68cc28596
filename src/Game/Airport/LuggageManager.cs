using System.Numerics;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// Now and then the next airplane to leave its gate leaves luggage behind, with a button that pays a multiple of
/// that airplane's pay on one tap. Idle until tip 3 is done; then armed after a minute, and after each luggage a
/// new wait of one to two minutes.
/// </summary>
public sealed class LuggageManager : Component
{
    public bool canCreateLuggage;
    public Template? luggage;
    public Template? luggageButton;
    public float timer;
    public float timeToCreateLuggage = 60f;

    /// <summary>The scene's luggage maker, or null.</summary>
    public static LuggageManager? Instance => Scene.Current?.Instance<LuggageManager>();

    /// <summary>Luggage left behind since the scene loaded.</summary>
    public int Created { get; private set; }

    /// <summary>An airplane leaves its gate: it leaves luggage when the manager is armed.</summary>
    public void createLuggage(float money, Vector3 startPoint)
    {
        if (!canCreateLuggage)
        {
            return;
        }

        if (luggage is null || luggageButton is null)
        {
            Log.LogError("Luggage templates are not set");
            return;
        }

        var made = Scene.Instantiate(luggage, startPoint, Quaternion.Identity);
        if (made.GetComponent<Luggage>() is { } bag)
        {
            bag.money = money;
        }

        var canvas = Core.PickupTextManager.Instance?.canvasTransform;
        var button = Scene.Instantiate(luggageButton, canvas);
        if (button.GetComponent<LuggageButton>() is { } tap)
        {
            tap.objectToFollow = made;
        }

        canCreateLuggage = false;
        newTime();
        Created += 1;
    }

    /// <summary>Restarts the wait with a whole number of seconds from 60 to 119.</summary>
    public void newTime()
    {
        timer = 0f;
        timeToCreateLuggage = Scene.Random.Range(60, 120);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (canCreateLuggage || Scene.Prefs.GetInt(AirportKeys.Tip(3)) == 0)
        {
            return;
        }

        timer += Time.DeltaTime;
        if (timer >= timeToCreateLuggage)
        {
            canCreateLuggage = true;
            newTime();
        }
    }
}
