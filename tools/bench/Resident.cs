namespace Kestovan.Dev;

/// <summary>A process's resident memory, now and at its peak, in megabytes.</summary>
internal readonly record struct Resident(double Now, double Peak)
{
    public static Resident Of(int process)
    {
        var lines = File.ReadAllLines($"/proc/{process}/status");
        return new Resident(Field("VmRSS:"), Field("VmHWM:"));

        double Field(string name) => long.Parse(lines.Single(line => line.StartsWith(name, StringComparison.Ordinal))[name.Length..].Trim().Split(' ')[0]) / 1024.0;
    }
}
