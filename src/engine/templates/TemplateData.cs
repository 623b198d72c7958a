using System.Text.Json;

namespace Kestovan.Engine;

/// <summary>A stored node. Nodes are listed parents first; a link is an index into all nodes followed by all behaviours.</summary>
internal sealed record NodeData(
    string Name, int Parent, string Tag, string Layer, bool Active, bool Persistent,
    Vector2 Position, float Rotation, Vector2 Scale, List<BehaviourData> Behaviours);

/// <summary>A stored behaviour, with the saved members that differ from those of a new one.</summary>
internal sealed record BehaviourData(string Assembly, string Type, bool Enabled, Dictionary<string, JsonElement> Members);
