/*
 * Runs the benchmarks in this assembly that the command-line arguments select.
 */
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(IdleWorlds.Bench.InterfaceBenchmarks).Assembly).Run(args);
