/*
 * Runs the campaign sweep on "sweep", otherwise hands the arguments to BenchmarkDotNet.
 */
using BenchmarkDotNet.Running;
using Vexmora.Bench;

if (args.Length > 0 && args[0] == "sweep") BattleSweep.Run(args[1..]);
else BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
