using BenchmarkDotNet.Running;
using FoodFactory.Benchmarks;

// "startup" runs the side-by-side start-up and memory comparison with the bare window; anything else picks benchmarks
if (args.Length > 0 && args[0] == "startup") return StartupComparison.Run(args[1..]);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
