/*
 * Runs once the core's pop-ups and the CityFood component exist, since it draws into the first and
 * stores what it builds in fields of the second. The number of cities comes from the length of
 * cityUnlocked, and the per-city arrays handed over are all indexed by city number. Build looks up
 * each pop-up by its MenusAnimator field name and fills the two independently, so one missing
 * pop-up is logged and does not stop the other.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Fills the core's two city pop-ups: the cities pop-up with one card per city, and the new-city pop-up with the
/// city's picture and name, its reward, a collect button and a triple-reward video.
/// </summary>
internal static class CityPopupsStep
{
    /// <summary>
    /// Distance between the centres of neighbouring cards; with cards 216 high it leaves a gap of
    /// 20. Raise it along with the card height, or the cards will overlap.
    /// </summary>
    private const float CardPitch = 236f;
    private static readonly Vector2 CardSize = new(860f, 216f);
    private static readonly Vector2 PictureSize = new(620f, 270f);
    private static readonly Vector2 RewardButtonSize = new(340f, 130f);

    public static void Build(Scene scene, CoreSceneRefs core, CityFood cities)
    {
        var log = scene.Logs.CreateLogger(typeof(CityPopupsStep).FullName!);
        if (core.Popups.TryGetValue(nameof(MenusAnimator.citiesMenu), out var citiesPopup))
        {
            CitiesMenu(citiesPopup.Body.Transform, cities, core.Menus);
        }
        else
        {
            log.LogError("The core built no cities pop-up; no city can be bought");
        }

        if (core.Popups.TryGetValue(nameof(MenusAnimator.cityUnlockedMenu), out var unlockedPopup))
        {
            CityUnlocked(unlockedPopup, core, cities);
        }
        else
        {
            log.LogError("The core built no new-city pop-up; a bought city's reward cannot be collected");
        }
    }

    private static void CitiesMenu(Transform body, CityFood cities, GameObject? menus)
    {
        var count = cities.cityUnlocked.Length;
        // Cards are collected here first and split into separate arrays after the loop, which
        // keeps every array in city order.
        var cards = new CityCard[count];
        // The stack sits a little high in the body, closer to the ribbon than to the card's foot.
        var top = (count - 1) * CardPitch / 2f + 40f;
        // City 0 is at the top and each later city one pitch lower. With five cities, top is 4 *
        // 236 / 2 + 40 = 512 and the last card is centred at 512 - 944 = -432.
        for (var city = 0; city < count; city++)
        {
            cards[city] = CityCardBuilder.Build(body, city, new Vector2(0f, top - city * CardPitch), CardSize, cities.GameObject, menus);
        }

        // These arrays run in parallel: the same index must mean the same city in each, so a new
        // look or text has to be added in the same order.
        cities.cityBought = [.. cards.Select(c => c.Bought)];
        cities.cityLocked = [.. cards.Select(c => c.Locked)];
        cities.cityCanBuy = [.. cards.Select(c => c.CanBuy)];
        cities.cityCannotBuy = [.. cards.Select(c => c.CannotBuy)];
        cities.levelText = [.. cards.Select(c => c.LevelText)];
        cities.priceText = [.. cards.Select(c => c.PriceText)];
        cities.priceText2 = [.. cards.Select(c => c.PriceText2)];
    }

    private static void CityUnlocked(CorePopup popup, CoreSceneRefs core, CityFood cities)
    {
        // Only the collect buttons close this pop-up: a corner cross would throw the city's reward away.
        popup.CloseButton?.GameObject.SetActive(false);
        var body = popup.Body.Transform;
        var count = cities.cityUnlocked.Length;
        // Every city's name and picture is built in advance on the same spot and left hidden.
        // Showing a city means switching on its entry in both arrays, and the previous city's
        // entries must be off or the two would overlap.
        var names = new GameObject[count];
        var pictures = new GameObject[count];
        for (var city = 0; city < count; city++)
        {
            var colour = DeliveryPalette.Cities[city % DeliveryPalette.Cities.Length];
            var name = PopupWidgets.Label(body, "City Name " + city, FoodCityNumbers.Name[city] + " IS OPEN!", new Vector2(0f, 385f), new Vector2(820f, 80f), 60f,
                colour, outline: Color.Lerp(colour, Color.Black, 0.4f));
            names[city] = name.GameObject;
            pictures[city] = CityPicture.Build(body, "City Picture " + city, new Vector2(0f, 170f), PictureSize, city).GameObject;
            names[city].SetActive(false);
            pictures[city].SetActive(false);
        }

        cities.cityText = names;
        cities.cityBuildingIcon = pictures;
        PopupWidgets.Label(body, "Caption", "A welcome gift for your new city", new Vector2(0f, -15f), new Vector2(800f, 56f), 38f, PopupPalette.SoftInk);
        var well = PopupWidgets.CentredShape(body, "Reward Well", new Vector2(0f, -125f), new Vector2(640f, 150f), PopupPalette.Well, radius: 40f);
        CoreWidgets.Coin(well.GameObject, "Coin", new Vector2(-250f, 0f), 104f);
        var amount = PopupWidgets.Label(well.Transform, "Reward", "0", new Vector2(40f, 0f), new Vector2(520f, 130f), 88f, PopupPalette.Green, outline: PopupPalette.GreenLip);
        // The array has a single entry because one label serves whichever city was bought; its "0"
        // stays until the real amount is written.
        cities.rewardText = [amount];

        // The two buttons are 340 wide and centred at -200 and 200, which leaves 60 between them.
        PopupWidgets.ChunkyButton(body, "Collect", "COLLECT", new Vector2(-200f, -330f), RewardButtonSize, PopupPalette.Green, PopupPalette.GreenLip)
            .BindTo(cities.GameObject, nameof(CityFood.collectReward))
            .Squash();
        // Without ads the triple-reward button is left out and the plain collect button is the way
        // to take the reward. With ads, the button is added to the set before ApplyTo hands the
        // set to the Ads component.
        if (core.Ads is { } ads)
        {
            var videos = new VideoButtons();
            videos.Add(body, "Collect x3", new Vector2(200f, -330f), RewardButtonSize, ads.GameObject, nameof(Ads.videoNewCity));
            videos.ApplyTo(ads);
        }
    }
}
