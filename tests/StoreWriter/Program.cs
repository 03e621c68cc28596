using System.Globalization;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;
using IdleWorlds.StoreWriter;
using Microsoft.Extensions.Logging.Abstractions;

// Usage: StoreWriter <save path> <count>
//   Writes "key{i}" = i for i = 0, 1, 2 ... and rewrites "last" = i, commits, and prints i, so every
//   printed index is a write the store reported as committed. The parent kills this process at some
//   point and checks that every printed write is in the file.
// Usage: StoreWriter buy <save path>
//   Runs the frame loop over a scene whose one component buys a level every frame, as an upgrade
//   panel does (the lower balance first, then the higher level), and prints the level after each
//   frame. The parent kills it and checks that the balance and the level in the file agree.
if (args.Length == 2 && args[0] == "buy")
{
    using Prefs save = Prefs.Open(args[1], NullLogger.Instance);
    var loop = new FrameLoop(new GameServices().Set(save), new Dictionary<int, ISceneBuilder> { [0] = new BuyingScene() });
    loop.LoadScene(0);
    while (true)
    {
        loop.Step(1f / 60f);
        Console.Out.WriteLine(save.GetInt(BuyLoop.LevelKey));
    }
}

if (args.Length != 2)
{
    Console.Error.WriteLine("usage: StoreWriter <save path> <count> | StoreWriter buy <save path>");
    return 2;
}

int count = int.Parse(args[1], CultureInfo.InvariantCulture);
using Prefs prefs = Prefs.Open(args[0], NullLogger.Instance);
for (int i = 0; i < count; i++)
{
    prefs.SetInt(string.Create(CultureInfo.InvariantCulture, $"key{i}"), i);
    prefs.SetInt("last", i);
    prefs.Commit();
    Console.Out.WriteLine(i);
}

return 0;
