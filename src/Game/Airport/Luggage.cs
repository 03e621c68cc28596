using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Airport;

/// <summary>A bag left on the apron; its button pays 5 to 15 times what the departing airplane paid.</summary>
public sealed class Luggage : Component
{
    public Animator? animator;
    public float money;
    public Template? coinExplosion;

    /// <summary>Pays the reward once: the handed-over amount times a random 5 to 15.</summary>
    public void giveReward()
    {
        var reward = money * Scene.Random.Range(5f, 15f);
        money = reward;
        CoinManager.Instance?.addCoins(reward);
        PickupTextManager.Instance?.createMoneyText(GameObject, Transform.Position + new Vector3(0f, -3.5f, 0f), reward, true, 0);
        if (coinExplosion is not null)
        {
            Scene.Instantiate(coinExplosion, Transform.Position + new Vector3(-1f, 1.25f, 0.7f), Rotations.Euler(-90f, 0f, 0f));
        }
    }

    /// <summary>Plays the removal; its clip ends by destroying the bag.</summary>
    public void removeObject()
    {
        if (animator is null)
        {
            // Without a clip nothing would ever call the end event.
            destroyObject();
            return;
        }

        animator.SetTrigger("remove");
    }

    /// <summary>Destroys the bag (the end of its removal clip).</summary>
    public void destroyObject() => Scene.Destroy(GameObject);
}
