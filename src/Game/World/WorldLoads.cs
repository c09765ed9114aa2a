using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>Template loads of the world through the asset map; a world built without the asset loader takes them from the catalogue on the next frame.</summary>
public static class WorldLoads
{
    public static void Template(Behaviour owner, string name, Action<Template?> done)
    {
        if (LoadResourceManager.Instance is { } loader)
        {
            loader.LoadMapped(ResType.prefab, name, done);
            return;
        }

        owner.StartRoutine(NextFrame(() => done(TemplateCatalogue.Get(name))));
    }

    private static System.Collections.IEnumerator NextFrame(Action then)
    {
        yield return null;
        then();
    }
}
