using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>
/// Fills the picture widget it sits on with a picture of the asset bundles, named by the template, as
/// soon as the panel starts; until the picture has arrived (or when it is missing) the widget shows nothing.
/// </summary>
public sealed class BundlePicture : Behaviour
{
    public string pictureName = string.Empty;

    protected override void Start()
    {
        UITexture? target = GetComponent<UITexture>();
        if (target is null || pictureName.Length == 0)
        {
            return;
        }

        LoadResourceManager.Instance?.LoadTexture(pictureName, picture =>
        {
            if (!isDestroyed)
            {
                target.mainTexture = picture;
            }
        });
    }
}
