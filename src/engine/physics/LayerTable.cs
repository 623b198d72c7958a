namespace Kestovan.Engine;

/// <summary>Gives each physics layer a bit, and knows the bits of the layers that it meets.</summary>
internal sealed class LayerTable(string[][]? meetings)
{
    private const int MostLayers = 31;

    private readonly List<string> _names = [];

    public int BitOf(string layer)
    {
        if (!_names.Contains(layer))
            _names.Add(layer);
        return _names.Count <= MostLayers ? 1 << _names.IndexOf(layer) : throw new InvalidOperationException("Too many physics layers.");
    }

    public int MaskOf(string layer) => meetings?
        .Where(pair => pair.Contains(layer))
        .Aggregate(0, (mask, pair) => mask | BitOf(pair[0] == layer ? pair[1] : pair[0])) ?? int.MaxValue;
}
