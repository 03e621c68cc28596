using System.Globalization;
using IdleWorlds.Platform.Storage;
using Microsoft.Extensions.Logging.Abstractions;

// Usage: StoreWriter <save path> <count>
// Writes "key{i}" = i for i = 0, 1, 2 ... and rewrites "last" = i, printing i once both writes have
// returned, so every printed index is a write the store reported as done. The parent kills this
// process at some point and checks that every printed write is in the file.
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: StoreWriter <save path> <count>");
    return 2;
}

int count = int.Parse(args[1], CultureInfo.InvariantCulture);
using Prefs prefs = Prefs.Open(args[0], NullLogger.Instance);
for (int i = 0; i < count; i++)
{
    prefs.SetInt(string.Create(CultureInfo.InvariantCulture, $"key{i}"), i);
    prefs.SetInt("last", i);
    Console.Out.WriteLine(i);
}

return 0;
