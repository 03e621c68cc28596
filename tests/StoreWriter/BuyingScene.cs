/*
 * Spends coins on one level per frame, keeping both values only in the scene's Prefs.
 */
using IdleWorlds.Platform;

namespace IdleWorlds.StoreWriter;

/// <summary>One object whose component buys a level every frame.</summary>
public sealed class BuyingScene : ISceneBuilder
{
    public string Name => "buying";

    public void Build(Scene scene) => scene.CreateObject("panel").AddComponent<Buyer>();

    private sealed class Buyer : Component
    {
        protected override void Update()
        {
            var prefs = Scene.Prefs;
            int level = prefs.GetInt(BuyLoop.LevelKey);
            float coins = prefs.GetFloat(BuyLoop.CoinsKey, BuyLoop.StartCoins);
            // Priced at the level before the raise, as CoinsAt sums it: going from 6 to 7 costs 1
            // + 6 % 7 = 7.
            prefs.SetFloat(BuyLoop.CoinsKey, coins - BuyLoop.Price(level));
            prefs.SetInt(BuyLoop.LevelKey, level + 1);
        }
    }
}
