using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>A picture, atlas or text an object template names, read from its bundle at once, as a template's own assets come with it.</summary>
public static class TemplatePicture
{
    /// <summary>The picture from the bundle the asset map gives it; null (and one warning) when it cannot be read.</summary>
    public static Texture? Get(string name) => Read<Texture>(ResType.texture, name);

    /// <summary>The sprite atlas of that name, or null (and one warning).</summary>
    public static UIAtlas? GetAtlas(string name) => Read<UIAtlas>(ResType.spriteatlas, name);

    /// <summary>The text asset of that name, or null (and one warning).</summary>
    public static TextAsset? GetText(string name) => Read<TextAsset>(ResType.txt, name);

    private static T? Read<T>(ResType kind, string name)
        where T : class
    {
        string? bundle = FDABMapping.Instance?.GetABundleName(kind, name);
        T? found = null;
        if (bundle is not null)
        {
            // A bundle "k_rest" lives in the folder k/k_rest.
            string folder = Path.Combine(ABundleLoad.AssetPath, bundle[..Math.Max(0, bundle.IndexOf('_'))], bundle);
            found = AssetBundle.LoadFromFile(folder)?.LoadAsset<T>(name);
        }

        if (found is null)
        {
            Log.WarningOnce("template " + kind + ":" + name, $"[Warning] the template {kind} {name} could not be read");
        }

        return found;
    }
}
