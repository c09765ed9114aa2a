using Mobbit.Engine.Core;

namespace Mobbit.World;

public partial class RoleBase
{
    /// <summary>Builds a copy of the animation root: the reflection is made from it.</summary>
    public Template? animationPre;

    /// <summary>True when the actor has a reflection whose object is shown; setting it shows or hides that object.</summary>
    public bool IsShowRoleReflection
    {
        get => reflection is { } r && r && r.gameObject.activeSelf;
        set => reflection?.gameObject.SetActive(value);
    }

    /// <summary>Gives the actor a new upside-down copy of its sprites, replacing one it has.</summary>
    public void AddRoleReflection()
    {
        RemoveRoleReflection();
        var go = new GameObject("reflection");
        go.transform.SetParent(transform, true);
        reflection = go.AddComponent<RoleReflection>();
        reflection.Init(this);
    }

    public void RemoveRoleReflection()
    {
        if (reflection is null)
        {
            return;
        }

        Destroy(reflection.gameObject);
        reflection = null;
    }
}
