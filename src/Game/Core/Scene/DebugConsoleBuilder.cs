/*
 * Builds a tester's panel in code and ties its controls to methods of Console by name. Build makes
 * the canvas, the corner button and the panel, then adds rows through NumberRow and ActionRow,
 * which both start from Row and hand the finished row to DebugConsolePanel with a test of the
 * scene. That test decides whether the row has something to act on. AddWorldRow can be called only
 * usefully after Build, because it looks up the panel that Build left in the scene.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The debug console: a canvas above the game with a hidden corner button, and a panel of number fields with their
/// set buttons and of action buttons. Rows whose target the world does not have stay hidden.
/// </summary>
internal static class DebugConsoleBuilder
{
    /// <summary>
    /// Returns the Console with its input fields filled in, so the methods behind the SET buttons
    /// have fields to read. Both components sit on the canvas object, outside the part that is
    /// switched off at the end.
    /// </summary>
    public static Console Build(Scene scene)
    {
        var canvas = scene.CreateCanvas("Debug console", sortOrder: 20000);
        var panelHost = canvas.GameObject.AddComponent<DebugConsolePanel>();
        var console = canvas.GameObject.AddComponent<Console>();

        // A tap in the very corner opens it; it is drawn clear and only takes taps nothing else wants there.
        var corner = canvas.CreateElement("Hidden console button").Place(new Vector2(0f, 1f), Vector2.Zero, new Vector2(90f, 90f));
        corner.GameObject.AddComponent<Image>().Color = Color.Clear;
        // The corner button and the Close button call the same toggle, so the target must be the
        // object that carries DebugConsolePanel.
        corner.GameObject.AddComponent<Button>().BindTo(canvas.GameObject, nameof(DebugConsolePanel.toggle));

        var root = canvas.CreateElement("Console").StretchToParent();
        ConsoleLooks.Rounded(root.CreateElement("Backdrop").StretchToParent(-2000f), ConsoleLooks.Dim, 0f);
        // AddWorldRow finds this element by the name "Panel" as a child of the root, so a rename
        // here has to be made there too.
        var panel = root.CreateElement("Panel").StretchToParent(30f);
        ConsoleLooks.Rounded(panel, ConsoleLooks.Slate, 40f);
        var title = ConsoleLooks.Label(panel.CreateElement("Title").Place(new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(700f, 90f)), "Debug console", 60f, Color.White);
        title.Alignment = TextAlignment.MiddleLeft;
        ConsoleLooks.Button(panel, "Close", new Vector2(1f, 1f), new Vector2(-30f, -30f), new Vector2(110f, 110f), ConsoleLooks.Red, "\u2715", canvas.GameObject, nameof(DebugConsolePanel.toggle));
        // The host holds the whole root, backdrop included, rather than the inner panel;
        // AddWorldRow also starts its search from this reference.
        panelHost.panel = root.GameObject;
        panelHost.firstRowY = -170f;

        static bool Always(Scene s) => true;
        // Each line pairs a field of Console with the method its SET button calls. The two must
        // belong together, or a button would act on a number typed in another row.
        console.coinsInput = NumberRow(panelHost, panel, "Coins", console, nameof(Console.changeCoins), Always);
        console.priceInput = NumberRow(panelHost, panel, "Price multiplier", console, nameof(Console.changePrice), Always);
        console.timeCamInput = NumberRow(panelHost, panel, "Camera fly-in (s)", console, nameof(Console.changeTimeCamAnim), Has<ILaunchCamera>);
        console.timeDelayRocket = NumberRow(panelHost, panel, "Rocket delay (s)", console, nameof(Console.changeTimeRocket), Has<IRocketPads>);
        console.timeDelayShuttle = NumberRow(panelHost, panel, "Shuttle delay (s)", console, nameof(Console.changeTimeShuttle), Has<IShuttlePads>);
        console.videoStartInput = NumberRow(panelHost, panel, "Stunt video start", console, nameof(Console.changeVideoStart), Has<IStuntCameraVideo>);
        console.videoEndInput = NumberRow(panelHost, panel, "Stunt video end", console, nameof(Console.changeVideoEnd), Has<IStuntCameraVideo>);
        // A single action is allowed; it takes the left half of the row and the right half stays
        // empty.
        ActionRow(panelHost, panel, console, ConsoleLooks.Blue, ("STUNT VIDEO ON/OFF", nameof(Console.changeBool), Has<IStuntCameraVideo>));
        ActionRow(panelHost, panel, console, ConsoleLooks.Blue, ("LEVEL UP", nameof(Console.levelUp), Has<Level>), ("WIPE SAVE", nameof(Console.resetSavedData), Always));
        ActionRow(panelHost, panel, console, ConsoleLooks.Blue, ("COMPLETE TRACK", nameof(Console.levelCompletedConsole), Has<IStuntTrackConsole>), ("RESET TRACK", nameof(Console.levelResetConsole), Has<IStuntTrackConsole>));
        ActionRow(panelHost, panel, console, ConsoleLooks.Blue, ("CAMERA START", nameof(Console.goToInitialPos), Has<ILaunchCameraConsole>), ("CAMERA END", nameof(Console.goToFinalPos), Has<ILaunchCameraConsole>));
        ActionRow(panelHost, panel, console, ConsoleLooks.Blue, ("CAMERA FIXED", nameof(Console.goToFixedPos), Has<ILaunchCameraConsole>), ("ROCKET GO", nameof(Console.rocketCanFly), Has<ILaunchCameraConsole>));
        ActionRow(panelHost, panel, console, ConsoleLooks.Blue, ("SHUTTLE GO", nameof(Console.shuttleCanFly), Has<ILaunchCameraConsole>));
        ActionRow(panelHost, panel, console, ConsoleLooks.Blue, ("HAPPY HOUR", nameof(Console.startHappyHour), Has<IHappyHour>), ("DRONE PARTY", nameof(Console.startDroneParty), Has<IDroneParty>));
        ActionRow(panelHost, panel, console, ConsoleLooks.Blue, ("NIGHT FEVER", nameof(Console.startSaturdayNight), Has<ISaturdayNight>), ("POWER SALES", nameof(Console.startPowerSales), Has<IPowerSales>));
        // Hidden only after the rows are in place. The corner button is a sibling of the root, not
        // its child, so it stays active and can open the console.
        root.GameObject.SetActive(false);
        return console;
    }

    /// <summary>
    /// Adds a row of buttons bound to a world's own objects (its tools for showing and testing the game, which a
    /// player never sees); the row stands whenever the console opens. A scene without the console gets nothing.
    /// </summary>
    public static void AddWorldRow(Scene scene, string name, params (string Label, GameObject Target, string Method)[] buttons)
    {
        ArgumentNullException.ThrowIfNull(scene);
        // Needs a host, a root already assigned to it and the "Panel" child with a RectTransform;
        // if one is absent the call ends without adding anything.
        if (scene.FindFirst<DebugConsolePanel>() is not { panel: { } root } host || root.Transform.Find("Panel")?.GameObject.GetComponent<RectTransform>() is not { } panel)
        {
            return;
        }

        var row = Row(panel, name);
        for (var i = 0; i < buttons.Length; i++)
        {
            var (label, target, method) = buttons[i];
            // Red marks the method name that wipes the save, whatever object the button is bound
            // to.
            var tint = method == nameof(Console.resetSavedData) ? ConsoleLooks.Red : ConsoleLooks.Blue;
            // The first button hangs from the left edge and a later one from the right. In a row
            // 940 wide they cover 30 to 470 and 470 to 910, so two fill it and a row should be
            // given no more.
            ConsoleLooks.Button(row, label, new Vector2(i == 0 ? 0f : 1f, 0.5f), new Vector2(i == 0 ? 30f : -30f, 0f), new Vector2(440f, 96f), tint, label, target, method);
        }

        host.AddRow(row, static _ => true);
    }

    /// <summary>
    /// Passed as a delegate, so the scene is searched when the test is run, not when the row is
    /// built. The class constraint also admits interfaces, which lets a row depend on an ability
    /// instead of a concrete type.
    /// </summary>
    private static bool Has<T>(Scene scene)
        where T : class => scene.FindFirst<T>() is not null;

    /// <summary>
    /// Builds caption, field and SET button, and returns the field for the caller to store in
    /// Console. Across the row the caption takes 30 to 410, the field 420 to 750 and the button 750
    /// to 910, so widening one means moving its neighbour.
    /// </summary>
    private static InputField NumberRow(DebugConsolePanel host, RectTransform panel, string label, Console console, string action, Func<Scene, bool> available)
    {
        var row = Row(panel, label);
        var caption = ConsoleLooks.Label(row.CreateElement("Label").Place(new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(380f, 90f)), label, 38f, Color.White, bold: false);
        caption.Alignment = TextAlignment.MiddleLeft;
        var box = row.CreateElement("Field").Place(new Vector2(0f, 0.5f), new Vector2(420f, 0f), new Vector2(330f, 90f));
        ConsoleLooks.Rounded(box, ConsoleLooks.Field, 20f);
        var text = ConsoleLooks.Label(box.CreateElement("Text").StretchToParent(16f), "", 40f, ConsoleLooks.FieldInk, bold: false);
        text.Alignment = TextAlignment.MiddleLeft;
        var field = box.GameObject.AddComponent<InputField>();
        field.TextComponent = text;
        field.Placeholder = "number";
        field.CharacterLimit = 24;
        // The button is bound to the Console's object and passes only a method name; the typed
        // value reaches that method through the stored field.
        ConsoleLooks.Button(row, "Set", new Vector2(1f, 0.5f), new Vector2(-30f, 0f), new Vector2(160f, 90f), ConsoleLooks.Blue, "SET", console.GameObject, action);
        host.AddRow(row, available);
        return field;
    }

    /// <summary>
    /// Adds up to two buttons that call Console methods, each with its own test. With LEVEL UP and
    /// WIPE SAVE in a world without a Level, the row stays because the second test is true, while
    /// the first button's own test fails.
    /// </summary>
    private static void ActionRow(DebugConsolePanel host, RectTransform panel, Console console, Color color, params (string Label, string Action, Func<Scene, bool> Available)[] actions)
    {
        var row = Row(panel, "Actions");
        var width = 440f;
        for (var i = 0; i < actions.Length; i++)
        {
            var (label, action, _) = actions[i];
            var tint = action == nameof(Console.resetSavedData) ? ConsoleLooks.Red : color;
            ConsoleLooks.Button(row, label, new Vector2(i == 0 ? 0f : 1f, 0.5f), new Vector2(i == 0 ? 30f : -30f, 0f), new Vector2(width, 96f), tint, label, console.GameObject, action);
        }

        // The row stands while either of its actions has a target; a button whose own target is missing is left out.
        host.AddRow(row, scene => actions.Any(a => a.Available(scene)));
        for (var i = 0; i < actions.Length; i++)
        {
            // Child i must be the button of action i. That holds because Row returns an empty
            // element and the loop above adds the buttons in the order of the actions; another
            // child placed before them would shift the tests onto the wrong buttons.
            host.AddItem(row.Transform.GetChild(i).GameObject, actions[i].Available);
        }
    }

    private static RectTransform Row(RectTransform panel, string name)
    {
        // Every row starts at the same spot, the panel's top centre, so a new row has to be passed
        // to the host's AddRow.
        var row = panel.CreateElement(name).Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(940f, DebugConsolePanel.RowHeight));
        return row;
    }
}
