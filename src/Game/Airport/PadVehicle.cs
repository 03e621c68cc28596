using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// A helicopter, rocket or shuttle serving one pad: it lands by animation straight onto its pad, which is also its
/// desk, boards the pad's passengers and leaves full, paying like an airplane. The kinds differ in their model
/// fields, their board operations and whether a launch needs a permission.
/// </summary>
public abstract partial class PadVehicle : Component
{
    public int terminalNumber;
    public int capacity;
    public float ticketPrice;
    public bool startAtCheckIn;
    public Animator? animator;
    public Template? coinExplosion;
    public int currentPassengersNumber;
    public bool starting = true;
    public bool landing;
    public bool checkingIn;
    public bool departing;
    public bool readyToLeave;

    // Set while the step that follows filling up is on its way; that step, unlike the landing clip's end, is
    // followed by the clip's own end.
    private bool fillStepPending;

    /// <summary>The kind of this vehicle.</summary>
    public abstract TransportKind Kind { get; }

    /// <summary>The visible model root, hidden until it lands.</summary>
    protected abstract GameObject? Model { get; }

    /// <summary>One model per tier.</summary>
    protected abstract GameObject?[] TierModels { get; }

    /// <summary>The tier shown.</summary>
    protected abstract int TierShown { get; set; }

    /// <summary>The pads this vehicle belongs to.</summary>
    protected abstract PadScheduler? Pads { get; }

    /// <summary>The tab whose formulas give seats and tickets.</summary>
    protected abstract LanePanel? Panel { get; }

    /// <summary>Where the money label rises, from the vehicle's position.</summary>
    protected virtual Vector3 MoneyTextOffset => new(1f, 1.75f, 1f);

    /// <summary>Prepares a new vehicle: hidden, empty, waiting to be told to land, its seats open on the board.</summary>
    public virtual void startAgain()
    {
        Model?.SetActive(false);
        currentPassengersNumber = 0;
        starting = true;
        readyForCheckIn();
    }

    /// <summary>Registers this vehicle and its seats on the board for its pad.</summary>
    public void readyForCheckIn()
    {
        var b = AirportManager.Instance;
        switch (Kind)
        {
            case TransportKind.Helicopter: b?.helicopterReadyForCheckIn(terminalNumber, GameObject, capacity); break;
            case TransportKind.Rocket: b?.rocketReadyForCheckIn(terminalNumber, GameObject, capacity); break;
            default: b?.shuttleReadyForCheckIn(terminalNumber, GameObject, capacity); break;
        }
    }

    /// <summary>Rereads the pad's level: seats, ticket and model, reopening the seats when they changed.</summary>
    public void updateVehicle()
    {
        var level = Pads?.LevelOf(terminalNumber) ?? 0;
        ReadLevel(level);
        var boardSeats = Kind switch
        {
            TransportKind.Helicopter => AirportManager.Instance?.helicopterCapacity,
            TransportKind.Rocket => AirportManager.Instance?.rocketCapacity,
            _ => AirportManager.Instance?.shuttleCapacity,
        };
        if (boardSeats is not null && terminalNumber >= 0 && terminalNumber < boardSeats.Length)
        {
            var before = boardSeats[terminalNumber];
            boardSeats[terminalNumber] = capacity;
            if (before != capacity)
            {
                readyForCheckIn();
                ReopenSeats();
            }
        }

        TierShown = LaneLevels.Tier(level);
        var models = TierModels;
        for (var i = 0; i < models.Length; i++)
        {
            models[i]?.SetActive(i == TierShown);
        }
    }

    /// <summary>Seats and ticket of a level.</summary>
    public void ReadLevel(int level)
    {
        capacity = Panel?.checkCapacity(level) ?? LaneLevels.PadCapacity(level);
        ticketPrice = Panel?.checkTicketPrice(level, terminalNumber) ?? ticketPrice;
    }

    /// <summary>Told to land.</summary>
    public void land()
    {
        updateVehicle();
        Model?.SetActive(true);
        starting = true;
        checkNextPoint();
    }

    /// <summary>The step: the first case that holds wins.</summary>
    public void checkNextPoint()
    {
        var fromFill = fillStepPending;
        fillStepPending = false;
        if (startAtCheckIn)
        {
            starting = false;
            startAtCheckIn = false;
            PutOnPad();
            checkingIn = true;
            readyForCheckIn();
            arrivedAtCheckIn();
        }
        else if (departing)
        {
            Scene.Destroy(GameObject);
        }
        else if (checkingIn && readyToLeave)
        {
            TryLeave();
        }
        else if (!landing)
        {
            if (starting)
            {
                PutOnPad();
                landing = true;
                animator?.SetTrigger("landing");
            }
        }
        else
        {
            starting = false;
            landing = false;
            checkingIn = true;
            PutOnPad();
            arrivedAtCheckIn();

            // A vehicle that filled before its landing began would otherwise stand full on its pad for good:
            // nothing else takes the step once the landing clip has ended.
            if (readyToLeave && !fromFill)
            {
                checkCheckIn();
            }
        }
    }

    /// <summary>A passenger checked in on the pad.</summary>
    public void addPassenger()
    {
        currentPassengersNumber += 1;
        AirportManager.Instance?.setPassengersOnBoard(Kind, terminalNumber, currentPassengersNumber);
        checkCheckIn();
    }

    /// <summary>Full: leaves shortly.</summary>
    public void checkCheckIn()
    {
        if (currentPassengersNumber < capacity)
        {
            return;
        }

        readyToLeave = true;
        fillStepPending = true;

        // Seats added while full fill a second time; one pending step is enough.
        if (!IsInvoking(nameof(checkNextPoint)))
        {
            Invoke(nameof(checkNextPoint), 0.35f);
        }
    }

    /// <summary>Coins for one departure: the ticket for each seat, but never for more passengers than are aboard.</summary>
    public float DeparturePay() =>
        ticketPrice * Math.Min(capacity, currentPassengersNumber) * (AirportTicketPrice.Ready?.priceMultiplier ?? 1f);

    /// <summary>
    /// An upgrade while the vehicle is full and waiting to leave (for its launch permission, or the short wait after
    /// filling) adds seats the board has just opened: the vehicle waits until they are filled too.
    /// </summary>
    protected virtual void ReopenSeats()
    {
        if (readyToLeave && currentPassengersNumber < capacity)
        {
            readyToLeave = false;
        }
    }

    /// <summary>The vehicle stands on its pad: its bar opens and its riders stop waiting.</summary>
    public void arrivedAtCheckIn()
    {
        var b = AirportManager.Instance;
        switch (Kind)
        {
            case TransportKind.Helicopter: b?.helicopterArrivedAtCheckIn(terminalNumber); break;
            case TransportKind.Rocket: b?.rocketArrivedAtCheckIn(terminalNumber); break;
            default: b?.shuttleArrivedAtCheckIn(terminalNumber); break;
        }

        Pads?.SetLanded(terminalNumber, true);
    }

    /// <summary>The vehicle leaves: the board closes the pad and the pad makes its next vehicle.</summary>
    public void leavingCheckIn()
    {
        var b = AirportManager.Instance;
        switch (Kind)
        {
            case TransportKind.Helicopter: b?.helicopterLeavingCheckIn(terminalNumber); break;
            case TransportKind.Rocket: b?.rocketLeavingCheckIn(terminalNumber); break;
            default: b?.shuttleLeavingCheckIn(terminalNumber); break;
        }

        Pads?.VehicleLeaving(terminalNumber);
    }

    private void PutOnPad()
    {
        var pads = Pads;
        if (pads is not null && terminalNumber >= 0 && terminalNumber < pads.startPoint.Length && pads.startPoint[terminalNumber] is { } pad)
        {
            Transform.Position = pad.Transform.Position;
        }
    }
}
