using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// Writes down what an area change does, in order: the screen covered and uncovered, each area made
/// current, the live NPCs whenever they change, each area-change hook and each write of the save slot.
/// </summary>
internal sealed class AreaChangeJournal : Behaviour
{
    public readonly List<string> lines = new();

    private string npcs = string.Empty;
    private float lastCutoff = 1f;
    private DateTime lastSave;

    public static AreaChangeJournal Watch(MapManager map)
    {
        AreaChangeJournal journal = new GameObject("journal").AddComponent<AreaChangeJournal>();
        journal.npcs = journal.Npcs();
        map.changeAreacb = (from, to, done) =>
        {
            journal.Note($"hook {(int)from}>{(int)to}");
            done();
        };
        EventManager.AddEventListener(MOEvent.SET_AREA, journal.OnSetArea);
        return journal;
    }

    /// <summary>Watches the save slot file for writes.</summary>
    public string? slotFile { get; set; }

    public override string ToString() => string.Join(" | ", lines);

    protected override void LateUpdate()
    {
        Flush();
        if (slotFile is not null && File.Exists(slotFile) && File.GetLastWriteTimeUtc(slotFile) != lastSave)
        {
            if (lastSave != default)
            {
                lines.Add("saved");
            }

            lastSave = File.GetLastWriteTimeUtc(slotFile);
        }
    }

    /// <summary>A line written as it happens, after what the wipe and the NPCs did since the last one.</summary>
    private void Note(string line)
    {
        Flush();
        lines.Add(line);
    }

    private void Flush()
    {
        float cutoff = AreaTransition.Instance?.panel?.gameObject.GetComponent<WipeQuad>()?.sharedMaterial?.GetFloat(AreaTransition.Cutoff) ?? 1f;
        if (cutoff == 0f && lastCutoff != 0f)
        {
            lines.Add("covered");
        }
        else if (cutoff == 1f && lastCutoff != 1f)
        {
            lines.Add("uncovered");
        }

        lastCutoff = cutoff;
        string now = Npcs();
        if (now != npcs)
        {
            npcs = now;
            lines.Add("npcs " + now);
        }
    }

    protected override void OnDestroy() => EventManager.RemoveEventListener(MOEvent.SET_AREA, OnSetArea);

    private void OnSetArea(object? sender, InfoEventArgs e) => Note($"area {(int)(GameAreaType)sender!}");

    private string Npcs() => string.Join(",", (RoleManager.Instance?.rcCurrNPCs.Values ?? Enumerable.Empty<NPCBase?>()).OfType<NPCBase>().Where(n => n && !n.isPendingDestroy).Select(n => n.nameKey));
}
