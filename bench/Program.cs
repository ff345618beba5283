using Bench;

var name = args.Length > 0 ? args[0] : "";
// A slice, not a query: the boot benchmarks time the process from its start, and a first query costs milliseconds.
var rest = args.Length > 0 ? args[1..] : args;
var benchmarks = BenchmarkList.All;
if (!benchmarks.TryGetValue(name, out var run))
{
    Console.Error.WriteLine("Usage: dotnet run --project bench -c Release -- NAME [options]");
    Console.Error.WriteLine("Benchmarks: " + string.Join(", ", benchmarks.Keys));
    return 64;
}
return run(rest);
