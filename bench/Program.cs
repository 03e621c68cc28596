using BenchmarkDotNet.Running;
using IdleWorlds.Bench;
using IdleWorlds.Platform.Storage;
using Microsoft.Extensions.Logging.Abstractions;

// `late-save WORLD PATH` writes a world's late-game save to a file (for `--headless --save PATH` and the window);
// anything else goes to BenchmarkDotNet.
if (args is ["late-save", var world, var path])
{
    using var prefs = Prefs.Open(path, NullLogger.Instance);
    LateSaves.Write(world, prefs);
    Console.WriteLine($"wrote the late {world} save to {path}");
    return 0;
}

BenchmarkSwitcher.FromAssembly(typeof(InterfaceBenchmarks).Assembly).Run(args);
return 0;
