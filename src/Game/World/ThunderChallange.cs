using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// The thunder shrine's gate: on every entry into the shrine's area it checks whether the player owns
/// the five guardians, opens or closes the thunder challenge and shows the matching picture.
/// </summary>
public sealed class ThunderChallange : Behaviour
{
    /// <summary>The shrine's area.</summary>
    public const GameAreaType ShrineArea = (GameAreaType)727;

    /// <summary>The species to own, in the party or the storage box.</summary>
    public static readonly int[] Required = { 10070, 10071, 10072, 10073, 10089 };

    /// <summary>The pictures: closed, then open.</summary>
    public Texture?[] texture = new Texture?[2];

    /// <summary>The picture quad the gate shows.</summary>
    public GameObject? quad;

    /// <summary>Whether every required species is owned.</summary>
    public static bool CanChallange() => CountOwned(Required) == Required.Length;

    /// <summary>How many of the species at least one owned creature (party first, then storage box) has.</summary>
    public static int CountOwned(IEnumerable<int> species)
    {
        GameData? data = DataManager.I.currData;
        if (data is null)
        {
            return 0;
        }

        var owned = data.GetMobbits().Concat(data.store).Select(m => m.hashId).ToHashSet();
        return species.Count(owned.Contains);
    }

    protected override void Awake() => EventManager.AddEventListener(MOEvent.SET_AREA, HandleAfterSetArea);

    protected override void OnDestroy() => EventManager.RemoveEventListener(MOEvent.SET_AREA, HandleAfterSetArea);

    private void HandleAfterSetArea(object? sender, InfoEventArgs e)
    {
        if (sender is not GameAreaType area || area != ShrineArea || DataManager.I.currData is not { } data)
        {
            return;
        }

        bool open = CanChallange();
        data.canChallangeThunderCelestialMonster = open;
        if (quad?.GetComponent<QuadRenderer>()?.material is { } material && texture[open ? 1 : 0] is { } picture)
        {
            material.mainTexture = picture;
        }

        quad?.GetComponent<BattleScene.ScaleAdjustX>()?.Adjust();
    }
}
