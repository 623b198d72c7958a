/*
 * Stores a node tree as a flat list and rebuilds it. Since objects cannot refer to each other in
 * the bytes, parents and links become list positions: a parent is an index into the nodes, a link
 * an index into the nodes followed by their behaviours. Write and Read both number through
 * Linkable, so its order is part of the format. Read first creates all the nodes and behaviours
 * and only then fills in members, as a link may point forwards.
 */
using System.Text.Json;

namespace Kestovan.Engine;

/// <summary>Turns a tree of nodes into the bytes of a template, and back.</summary>
public static class TemplateFile
{
    public static byte[] Write(Node root)
    {
        var nodes = root.Subtree().ToList();
        var links = Linkable(nodes);
        // The root's parent is not in the list, so IndexOf gives -1, which Read takes as having no
        // parent.
        return AssetJson.Write(nodes.Select(node => new NodeData(
            node.Name, nodes.IndexOf(node.Parent!), node.Tag, node.Layer, node.Active, node.Persistent,
            node.Position, node.Rotation, node.Scale, [.. node.Behaviours.Select(behaviour => Describe(behaviour, links))])));
    }

    /// <param name="findType">Finds a behaviour's type by the names of its assembly and itself.</param>
    /// <exception cref="InvalidDataException">It names a type that is not a behaviour that a template can hold.</exception>
    public static Node Read(byte[] bytes, Func<string, string, Type> findType)
    {
        var stored = AssetJson.Read<List<NodeData>>(bytes);
        var nodes = new List<Node>();
        foreach (var data in stored)
        {
            var node = new Node(data.Name)
            {
                Tag = data.Tag,
                Layer = data.Layer,
                Active = data.Active,
                Persistent = data.Persistent,
                Position = data.Position,
                Rotation = data.Rotation,
                Scale = data.Scale,
            };
            foreach (var behaviour in data.Behaviours)
                node.Add(New(findType(behaviour.Assembly, behaviour.Type))).Enabled = behaviour.Enabled;
            // Parents come first in the list, so the parent's node already exists here.
            if (data.Parent >= 0)
                node.SetParent(nodes[data.Parent]);
            nodes.Add(node);
        }

        var links = Linkable(nodes);
        // The pairing goes by position alone: behaviours must come out of the rebuilt nodes in the
        // order in which they were stored.
        foreach (var (behaviour, data) in links.OfType<Behaviour>().Zip(stored.SelectMany(node => node.Behaviours)))
            Fill(behaviour, data, links);
        return nodes[0];
    }

    /// <summary>A template may come from a package, so the type is checked before any of its code runs.</summary>
    private static Behaviour New(Type type) =>
        type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsAssignableTo(typeof(Behaviour))
            && type.GetConstructor(Type.EmptyTypes) is { IsPublic: true }
            ? (Behaviour)Activator.CreateInstance(type)!
            : throw new InvalidDataException($"A template names {type.FullName}, which is not a behaviour.");

    /// <summary>
    /// With three nodes, of which the first has two behaviours, links 0 to 2 are the nodes and 3
    /// and 4 those behaviours. A change to this order breaks templates already written.
    /// </summary>
    private static List<object> Linkable(List<Node> nodes) => [.. nodes, .. nodes.SelectMany(node => node.Behaviours)];

    private static BehaviourData Describe(Behaviour behaviour, List<object> links)
    {
        var type = behaviour.GetType();
        // A new instance supplies the defaults to compare with. Lists compare by reference, so a
        // list that the constructor creates is stored even when its contents are unchanged.
        var fresh = Activator.CreateInstance(type)!;
        var members = SavedMember.Of(type)
            .Where(member => !Equals(member.Get(behaviour), member.Get(fresh)))
            .ToDictionary(member => member.Name, member => JsonSerializer.SerializeToElement(Storable(member), AssetJson.Options));
        return new BehaviourData(type.Assembly.GetName().Name!, type.FullName!, behaviour.Enabled, members);

        object? Storable(SavedMember member) => member.Get(behaviour) switch
        {
            { } link when member.IsLink => IndexOf(link),
            IEnumerable<object> list when member.IsLinkList => list.Select(IndexOf).ToList(),
            var value => value,
        };

        // A link out of the tree has no index to store, so writing fails here, whereas NodeCopier
        // keeps such a link.
        int IndexOf(object link) => links.IndexOf(link) is var index and >= 0
            ? index
            : throw new InvalidOperationException($"The {type.Name} of \"{behaviour.Node.Path}\" refers to something outside its template.");
    }

    private static void Fill(Behaviour behaviour, BehaviourData data, List<object> links)
    {
        foreach (var member in SavedMember.Of(behaviour.GetType()))
        {
            // Members equal to the default were left out when writing, so a missing one keeps the
            // value that the constructor gave it.
            if (!data.Members.TryGetValue(member.Name, out var json))
                continue;
            member.Set(behaviour,
                member.IsLink ? links[json.GetInt32()]
                : member.IsLinkList ? member.NewList(json.EnumerateArray().Select(index => links[index.GetInt32()]))
                : json.Deserialize(member.Type, AssetJson.Options));
        }
    }
}
