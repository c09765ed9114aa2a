/*
 * Keeps one effect slot per booster group, filled and emptied by two separate paths. RoleFX turns
 * a kind into an object name, loads it, and fills the slot in the load callback, destroying what
 * was there. endFbx reads the remaining battle counts in the current game data and clears the
 * matching slot together with that group's saved kind. RoleFX itself never touches the game data,
 * so counts and kinds must be set elsewhere.
 */
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>The booster effects shown on the player (attack, defence, experience), on the map manager's object.</summary>
public sealed class RoleBfx : Behaviour
{
    /// <summary>
    /// Big and small share this slot: showing SmallAtkSatk after BigAtkSatk destroys object 3604
    /// and keeps 3603.
    /// </summary>
    public GameObject? AtkSatk;
    public GameObject? DefSdef;
    public GameObject? exp;

    /// <summary>Shows a booster's effect object on the player, replacing that group's one; a missing object changes nothing.</summary>
    public void RoleFX(RankTypeCount kind)
    {
        string? name = kind switch
        {
            RankTypeCount.BigAtkSatk => "3604",
            RankTypeCount.SmallAtkSatk => "3603",
            RankTypeCount.BigDefSdef => "3606",
            RankTypeCount.SmallDefSdef => "3605",
            RankTypeCount.BigExp => "3608",
            RankTypeCount.SmallExp => "3607",
            _ => null,
        };
        if (name is null || LoadResourceManager.Instance is not { } loader)
        {
            return;
        }

        loader.LoadObject(name, effect =>
        {
            // The player is looked up when the load finishes, not when it is requested; without
            // one, the loaded object is destroyed instead of staying unattached.
            if (effect is null || PlayerControl.Instance is not { } player)
            {
                Destroy(effect);
                return;
            }

            effect.name = name;
            effect.transform.SetParent(player.transform, false);
            effect.transform.localPosition = System.Numerics.Vector3.Zero;
            switch (kind)
            {
                case RankTypeCount.BigAtkSatk or RankTypeCount.SmallAtkSatk:
                    Destroy(AtkSatk);
                    AtkSatk = effect;
                    break;
                case RankTypeCount.BigDefSdef or RankTypeCount.SmallDefSdef:
                    Destroy(DefSdef);
                    DefSdef = effect;
                    break;
                // Only the two experience kinds get here, because any other kind had no name and
                // returned before loading.
                default:
                    Destroy(exp);
                    exp = effect;
                    break;
            }
        });
    }

    /// <summary>After every battle: each booster whose battles have run out leaves the list and its effect goes.</summary>
    public void endFbx()
    {
        if (DataManager.I.currData is not { } data)
        {
            return;
        }

        if (data.atkItemCount == 0)
        {
            // Must come before the reset, since Yatk still holds the kind to remove from the list.
            data.listRTC.Remove(data.Yatk);
            data.Yatk = RankTypeCount.Reset;
            Destroy(AtkSatk);
            AtkSatk = null;
        }

        if (data.defItemCount == 0)
        {
            data.listRTC.Remove(data.Ydef);
            data.Ydef = RankTypeCount.Reset;
            Destroy(DefSdef);
            DefSdef = null;
        }

        // Unlike the two counts above, which must be exactly 0, a negative count also ends this
        // booster.
        if (data.expCount <= 0)
        {
            data.listRTC.Remove(data.Yexp);
            data.Yexp = RankTypeCount.Reset;
            Destroy(exp);
            exp = null;
        }
    }
}
