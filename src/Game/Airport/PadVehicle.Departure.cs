using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

public abstract partial class PadVehicle
{
    /// <summary>Maybe leaves a VIP ticket over the pad after a payout.</summary>
    public void checkVipTicket(float moneyMade)
    {
        var roll = Scene.Random.Range(0, 100);
        var chance = AirportVipTicket.Ready?.percentage ?? 0f;
        var share = Scene.Random.Range(0.25f, 0.5f);
        var tips = Tips.Instance;
        var make = Scene.Prefs.GetInt(AirportKeys.Tip(1)) != 1 && tips is { showBonusCoinTip: true }
            ? tips.bonusCoinTipsActive <= 0
            : chance >= roll;
        var pads = Pads;
        var pad = pads is not null && terminalNumber >= 0 && terminalNumber < pads.startPoint.Length ? pads.startPoint[terminalNumber] : null;
        if (make && pad is not null)
        {
            PickupTextManager.Instance?.createVipTicket(pad, share * moneyMade);
        }
    }

    /// <summary>A full vehicle on its pad leaves now, or waits for what holds it (a launch permission).</summary>
    protected virtual void TryLeave() => Launch(beforeTrigger: null, afterTrigger: null);

    /// <summary>Takes off and pays: ticket × seats × the airport's ticket multiplier.</summary>
    protected void Launch(Action? beforeTrigger, Action? afterTrigger)
    {
        checkingIn = false;
        departing = true;
        beforeTrigger?.Invoke();
        animator?.SetTrigger("departing");
        afterTrigger?.Invoke();
        leavingCheckIn();
        if (coinExplosion is not null)
        {
            Scene.Instantiate(coinExplosion, Transform.Position, Rotations.Euler(-90f, 0f, 0f));
        }

        var pay = DeparturePay();
        CoinManager.Instance?.addCoins(pay);
        PickupTextManager.Instance?.createMoneyText(GameObject, Transform.Position + MoneyTextOffset, pay, false, 0);
        checkVipTicket(pay);
        Pads?.Departed(pay);
    }
}
