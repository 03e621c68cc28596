using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The reward burst: a fixed set of coins on a canvas above every pop-up. Their frame is anchored exactly like the
/// top bar, so a coin's position and the top-bar coin's position are measured from the same point and the flight
/// lands on the icon whatever the window's shape.
/// </summary>
internal static class CoinBurstStep
{
    /// <summary>Above the main interface and its pop-ups, below the video overlay.</summary>
    public const int BurstOrder = 100;

    /// <summary>The child of each coin that shows and spins.</summary>
    public const string CoinImagePath = "Coin image";

    public static void Build(Scene scene, CoreSceneRefs refs)
    {
        var canvas = scene.CreateCanvas("Reward coins", sortOrder: BurstOrder);
        canvas.ReferenceResolution = CoreLayout.ReferenceResolution;
        var frame = canvas.CreateElement("Burst frame");
        TopBarStep.PlaceAtTop(frame);
        var burst = frame.CreateElement("Burst").Place(new Vector2(0.5f, 0.5f), CoreLayout.CoinBurstPosition, Vector2.Zero);

        var controller = CoreClips.RewardCoin(CoinImagePath);
        var coins = new CoinAnim[CoreLayout.RewardCoinCount];
        var size = new Vector2(CoreLayout.RewardCoinSize, CoreLayout.RewardCoinSize);
        for (var i = 0; i < coins.Length; i++)
        {
            var rect = burst.CreateElement("Reward coin " + i).Place(new Vector2(0.5f, 0.5f), new Vector2(CoinAnim.StartLocalPosition.X, CoinAnim.StartLocalPosition.Y), size);
            var coinObject = rect.GameObject;
            var group = coinObject.AddComponent<CanvasGroup>();
            group.BlocksRaycasts = false;
            var animator = coinObject.AddComponent<Animator>();
            animator.Controller = controller;
            var image = CoreWidgets.Coin(coinObject, CoinImagePath, Vector2.Zero, CoreLayout.RewardCoinSize);
            var coin = coinObject.AddComponent<CoinAnim>();
            coin.coinImg = image.GameObject;
            coin.canvasGroup = group;
            coin.animator = animator;
            coins[i] = coin;
        }

        refs.RewardCoins = coins;
    }
}
