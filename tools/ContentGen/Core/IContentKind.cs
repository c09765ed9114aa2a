namespace Mobbit.ContentGen.Core;

/// <summary>One kind of generated content (creatures, tiles, sounds …).</summary>
public interface IContentKind
{
    string Name { get; }

    /// <summary>Adds this kind's files to the output; <paramref name="contentRoot"/> is read for tables the kind depends on.</summary>
    void Generate(string contentRoot, ContentOutput output);
}
