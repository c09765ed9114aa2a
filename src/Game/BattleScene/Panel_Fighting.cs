using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.BattleScene;

/// <summary>
/// The battle screen. For now it keeps the message-box record and the floating labels the battle
/// rules ask for; the screen's widgets come with the battle screens.
/// </summary>
public sealed class Panel_Fighting : Behaviour
{
    /// <summary>The screen while it is loaded.</summary>
    public static Panel_Fighting? Instance;

    /// <summary>The message box's text, one line per log entry.</summary>
    public string msgRecord = string.Empty;

    /// <summary>Floating labels asked for, in order: position and kind (1 critical, 2 effective, 3 immune, 4 miss, 5 weak).</summary>
    public readonly List<(Vector3 position, int kind)> riseTexts = new();

    /// <summary>Appends a line to the message box, with a newline before it when the box is not empty.</summary>
    public void AddMsgToMsgBox(string text) => msgRecord = msgRecord.Length == 0 ? text : msgRecord + "\n" + text;

    /// <summary>Shows a floating label over a fighter.</summary>
    public void PlayRiseText(Vector3 position, int kind) => riseTexts.Add((position, kind));

    /// <summary>A row made from the template under the parent, named with its number, at scale 1.</summary>
    public static T? CreateNode<T>(int num, Transform parent, Template pre)
        where T : Component
    {
        GameObject node = Instantiate(pre, parent);
        node.name = num.ToString(System.Globalization.CultureInfo.InvariantCulture);
        node.transform.localScale = Vector3.One;
        return node.GetComponent<T>();
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
