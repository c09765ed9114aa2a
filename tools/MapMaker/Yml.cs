using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Mobbit.MapMaker;

/// <summary>
/// One node of a description file with its file and line, and typed reads that fail naming both:
/// a missing or unknown key, a value of the wrong kind.
/// </summary>
public sealed class Yml
{
    private readonly YamlNode node;

    private Yml(string file, YamlNode node)
    {
        this.file = file;
        this.node = node;
    }

    public string file { get; }

    public int line => (int)node.Start.Line;

    /// <summary>Reads a file's single document; a file that is no YAML fails at the parser's line.</summary>
    public static Yml Load(string path, string shownName)
    {
        var stream = new YamlStream();
        try
        {
            using var reader = new StreamReader(path);
            stream.Load(reader);
        }
        catch (YamlException e)
        {
            throw new MapDescriptionException(shownName, (int)e.Start.Line, "not readable as YAML: " + e.Message);
        }

        if (stream.Documents.Count == 0)
        {
            throw new MapDescriptionException(shownName, 1, "the file is empty");
        }

        return new Yml(shownName, stream.Documents[0].RootNode);
    }

    public MapDescriptionException Fail(string problem) => new(file, line, problem);

    public bool IsList => node is YamlSequenceNode;

    public bool IsMap => node is YamlMappingNode;

    /// <summary>The value under a key, or null when the key is absent.</summary>
    public Yml? Get(string key)
    {
        YamlMappingNode map = node as YamlMappingNode ?? throw Fail($"expected a mapping with '{key}'");
        return map.Children.TryGetValue(new YamlScalarNode(key), out YamlNode? value) ? new Yml(file, value) : null;
    }

    public Yml Need(string key) => Get(key) ?? throw Fail($"missing '{key}'");

    /// <summary>Fails on a key that is not one of those given, so a misspelt key is never silently ignored.</summary>
    public Yml Only(params string[] keys)
    {
        foreach ((string key, Yml value) in Pairs())
        {
            if (!keys.Contains(key))
            {
                throw value.Fail($"unknown key '{key}' (known: {string.Join(", ", keys)})");
            }
        }

        return this;
    }

    public IEnumerable<(string key, Yml value)> Pairs()
    {
        YamlMappingNode map = node as YamlMappingNode ?? throw Fail("expected a mapping");
        foreach (KeyValuePair<YamlNode, YamlNode> pair in map.Children)
        {
            yield return (((YamlScalarNode)pair.Key).Value ?? string.Empty, new Yml(file, pair.Value));
        }
    }

    public List<Yml> Items()
    {
        YamlSequenceNode list = node as YamlSequenceNode ?? throw Fail("expected a list");
        return list.Children.Select(c => new Yml(file, c)).ToList();
    }

    public string Str() => node is YamlScalarNode { Value: { } v } ? v : throw Fail("expected a text");

    public int Int() => int.TryParse(Str(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : throw Fail($"expected a whole number, not '{Str()}'");

    public float Float() => float.TryParse(Str(), NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : throw Fail($"expected a number, not '{Str()}'");

    public bool Bool() => Str() switch
    {
        "true" or "yes" => true,
        "false" or "no" => false,
        string s => throw Fail($"expected true or false, not '{s}'"),
    };

    public List<int> Ints() => Items().ConvertAll(i => i.Int());

    /// <summary>A tile written [x, y].</summary>
    public (int x, int y) Point()
    {
        List<int> v = Ints();
        return v.Count == 2 ? (v[0], v[1]) : throw Fail("expected a tile [x, y]");
    }

    /// <summary>A rectangle written [x, y, width, height], x and y its lower left tile (y grows upward).</summary>
    public Rect Rect()
    {
        List<int> v = Ints();
        if (v.Count != 4 || v[2] < 1 || v[3] < 1)
        {
            throw Fail("expected a rectangle [x, y, width, height] with a positive size");
        }

        return new Rect(v[0], v[1], v[2], v[3]);
    }

    /// <summary>A tile or a rectangle: [x, y] is one tile.</summary>
    public Rect Tiles() => Ints().Count == 2 ? new Rect(Point().x, Point().y, 1, 1) : Rect();

    /// <summary>A member of an enum by its name (or its number), failing with the known names.</summary>
    public T Enum<T>()
        where T : struct, System.Enum
    {
        string s = Str();
        if (System.Enum.TryParse(s, out T value) && (System.Enum.IsDefined(value) || !int.TryParse(s, out _)))
        {
            return value;
        }

        throw Fail($"unknown {typeof(T).Name} '{s}'");
    }
}
