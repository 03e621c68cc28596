namespace IdleWorlds.Game.Airport;

public sealed partial class AirplanesManager
{
    /// <summary>
    /// A scheduling pass: the lowest bought gate that waits for a landing, whose own wait and the airport-wide wait
    /// are over, gets its airplane sent in, unless the runway is busy or a full airplane waits to leave.
    /// </summary>
    public void checkIfAirplaneCanLand()
    {
        canArriveNewAirplane = true;
        var traffic = this.traffic ?? AirportAirTraffic.Ready;
        var sameWait = traffic?.timeBetweenSameTransport ?? 5f;
        var anyWait = traffic?.timeBetweenTransports ?? 10f;
        if (Array.IndexOf(waitingToLeave, true) >= 0 || laneToLandInUse || laneFreeInUse || timerBetweenAirplanes < anyWait)
        {
            return;
        }

        for (var t = 0; t < spotUnlocked.Length; t++)
        {
            if (spotUnlocked[t] == 1 && spotAvailable[t] == 0 && timerBetweenSameAirplane[t] >= sameWait)
            {
                makeAirplaneLand(t);
                canArriveNewAirplane = false;
                timerBetweenAirplanes = 0f;
                return;
            }
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var sameWait = traffic?.timeBetweenSameTransport ?? 5f;
        var anyWait = traffic?.timeBetweenTransports ?? 10f;
        timerBetweenAirplanes += Time.DeltaTime;
        if (timerBetweenAirplanes >= anyWait)
        {
            checkIfAirplaneCanLand();
        }

        for (var t = 0; t < timerBetweenSameAirplane.Length; t++)
        {
            timerBetweenSameAirplane[t] += Time.DeltaTime;
            if (timerBetweenSameAirplane[t] >= sameWait)
            {
                checkIfAirplaneCanLand();
            }
        }
    }
}
