using Bench;

var name = args.Length > 0 ? args[0] : "";
var rest = args.Skip(1).ToArray();
var benchmarks = BenchmarkList.All;
if (!benchmarks.TryGetValue(name, out var run))
{
    Console.Error.WriteLine("Usage: dotnet run --project bench -c Release -- NAME [options]");
    Console.Error.WriteLine("Benchmarks: " + string.Join(", ", benchmarks.Keys));
    return 64;
}
return run(rest);
