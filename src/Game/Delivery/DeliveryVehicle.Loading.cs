/*
 * Times the stop at the shop and the box flights that go with it. Arrived calls startLoading when
 * a trip to the shop ends, and Update then advances the load and the boxes each frame. When the
 * time is up newDelivery takes over and sends the vehicle to an apartment, or roaming if none
 * stands. For boxes 0 and 2, packageAnim means waiting for launch; startPackageAnim means in
 * flight.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>Loading at the shop: the loading time and the three package boxes that fly onto the vehicle.</summary>
public sealed partial class DeliveryVehicle
{
    /// <summary>Arrived at the shop: loading starts and the boxes are armed by the vehicle's size.</summary>
    public void startLoading()
    {
        loading = true;
        loadingTimer = 0f;
        for (var i = 0; i < packageAnim.Length; i++)
        {
            packageAnim[i] = false;
            startPackageAnim[i] = false;
            timerPackage[i] = 0f;
        }

        packageAnim[0] = true;
        if (IsMoto)
        {
            return;
        }

        packageAnim[1] = true;
        // A car skips box 2 on a short load: capacity 6 at rate 2 gives 3, under 3.25, while
        // capacity 8 gives 4 and arms it.
        packageAnim[2] = !(car && capacity / loadingSpeed < 3.25f);
        LaunchBox(1);
    }

    private void UpdateLoading(float dt)
    {
        if (!loading)
        {
            return;
        }

        // The rate both speeds the timer and shortens the total: capacity 10 at rate 2 needs 5
        // units, reached in 2.5 s.
        loadingTimer += dt * loadingSpeed;
        var total = capacity / loadingSpeed;
        if (loadingTimer >= total - 0.9f && packageAnim[0])
        {
            packageAnim[0] = false;
            LaunchBox(0);
        }

        if (loadingTimer >= (total * 0.5f) - 0.5f && packageAnim[2])
        {
            packageAnim[2] = false;
            LaunchBox(2);
        }

        if (loadingTimer >= total)
        {
            loading = false;
            newDelivery();
        }
    }

    private void LaunchBox(int box)
    {
        startPackageAnim[box] = true;
        timerPackage[box] = 0f;
        if (box < boxAnimator.Length)
        {
            boxAnimator[box]?.SetTrigger("boxAnim");
        }
    }

    /// <summary>
    /// Runs whether or not loading is on, so a box launched near the end finishes its flight after
    /// the vehicle leaves.
    /// </summary>
    private void UpdateBoxes()
    {
        for (var i = 0; i < startPackageAnim.Length; i++)
        {
            if (!startPackageAnim[i])
            {
                continue;
            }

            timerPackage[i] += Time.DeltaTime;
            if (i < boxAnimator.Length && boxAnimator[i] is { } box)
            {
                var from = shopPackagePoint?.Transform.Position ?? Transform.Position;
                var to = packagePoint?.Transform.Position ?? Transform.Position;
                box.Transform.Position = Vector3.Lerp(from, to, GameMath.Clamp01(timerPackage[i] / timePackage));
            }

            if (timerPackage[i] >= timePackage)
            {
                startPackageAnim[i] = false;
                timerPackage[i] = 0f;
            }
        }
    }
}
