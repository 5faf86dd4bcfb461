using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench -- --filter '*Tick*'
BenchmarkSwitcher.FromAssembly(typeof(Bench.TickBenchmarks).Assembly).Run(args);
