using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Shell;

/// <summary>A picture an object template names, read from its bundle at once, as a template's own pictures come with it.</summary>
public static class TemplatePicture
{
    /// <summary>The picture from the bundle the asset map gives it; null (and one warning) when it cannot be read.</summary>
    public static Texture? Get(string name)
    {
        string? bundle = FDABMapping.Instance?.GetABundleName(ResType.texture, name);
        Texture? found = null;
        if (bundle is not null)
        {
            // A bundle "k_rest" lives in the folder k/k_rest.
            string folder = Path.Combine(ABundleLoad.AssetPath, bundle[..Math.Max(0, bundle.IndexOf('_'))], bundle);
            found = AssetBundle.LoadFromFile(folder)?.LoadAsset<Texture>(name);
        }

        if (found is null)
        {
            Log.WarningOnce("template picture:" + name, $"[Warning] the template picture {name} could not be read");
        }

        return found;
    }
}
