using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The tappable bonus coin the floating-text factory makes over a building: a big gold coin that grows in and
/// shrinks away, with a pointing hand and a "TAP!" caption for the tutorial, and a gold burst on each tap.
/// </summary>
internal static class BonusCoinTemplate
{
    private const string CoinPath = "Coin";

    public static Template Create()
    {
        var controller = FleetClips.BonusCoin(CoinPath);
        var burst = FleetClips.Burst("Bonus coin burst", CorePalette.CoinGold, 30, 5f);
        return new Template("Bonus coin", root =>
        {
            root.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 200f));
            root.AddComponent<Text3D>().offset = FleetNumbers.BonusCoinOffset;
            var coin = CoreWidgets.Coin(root, CoinPath, Vector2.Zero, 180f);
            coin.Transform.LocalScale = Vector3.Zero;
            var image = coin.GameObject.GetComponent<Image>()!;
            image.RaycastTarget = true;
            var bonus = root.AddComponent<BonusCoin>();
            bonus.img = image;
            bonus.coinExplosion = burst;
            var animator = root.AddComponent<Animator>();
            animator.Controller = controller;
            bonus.animator = animator;
            coin.GameObject.AddComponent<Button>().BindTo(root, nameof(BonusCoin.collectMoney));
            var hand = CoreWidgets.Label(root, "Hand", new Vector2(70f, -90f), new Vector2(100f, 100f), "☝", 90f, CorePalette.Ink, bold: true);
            hand.OutlineColor = CorePalette.TextOutline;
            hand.OutlineWidth = 4f;
            hand.RaycastTarget = false;
            var tutorial = CoreWidgets.Label(root, "Tutorial", new Vector2(0f, 130f), new Vector2(260f, 80f), "TAP!", 60f, CorePalette.MoneyLabel, bold: true);
            tutorial.OutlineColor = CorePalette.TextOutline;
            tutorial.OutlineWidth = 5f;
            tutorial.RaycastTarget = false;
            bonus.hand = hand.GameObject;
            bonus.tutorial = tutorial.GameObject;
        });
    }
}
