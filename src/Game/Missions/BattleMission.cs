using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Missions;

/// <summary>A step done by defeating creatures of one species; it finishes at its row's step count, in any number of battles.</summary>
public class BattleMission : Mission
{
    /// <summary>The notice that the defeats are done.</summary>
    public const string DoneKey = "k130009";

    public int monsterId;

    public void Init(int mbxId) => monsterId = mbxId;

    /// <summary>Counts a defeat of the species; once done, the notice shows when the battle is over.</summary>
    public override void HandleParam(MissionParam mp)
    {
        if (mp is not MonsterID defeated || defeated.monsterId != monsterId)
        {
            return;
        }

        AddStep();
        if (state <= PickUped)
        {
            return;
        }

        LogicHelper.WaitUntil(() => BattleMgr.Instance is not { battling: true }, () => UIConfirmationBox.Show(Localization.Get(DoneKey), null));
        FinishCount();
    }

    /// <summary>Run right after the defeats are done, still inside the battle's result.</summary>
    public virtual void FinishCount()
    {
    }
}
