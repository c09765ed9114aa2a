using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>
/// Records which of the game's fonts a label is drawn with; at start the label takes that font from the
/// UI manager. One font covers both languages here, so the record matters to the authoring tools.
/// </summary>
public sealed class RecordLabelType : Behaviour
{
    public FontType fontType;

    /// <summary>The font the label was given, or null while the UI manager has none of that type.</summary>
    public FontFile? font { get; private set; }

    protected override void Start()
    {
        if (GetComponent<UILabel>() is not null && GameUIControl.Instance is { } ui)
        {
            font = ui.GetFont((int)fontType);
        }
    }
}
