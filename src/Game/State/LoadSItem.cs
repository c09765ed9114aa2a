using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.State;

/// <summary>One row of the save panel: the save's time, place and name, with a delete and a load button.</summary>
public sealed class LoadSItem : Behaviour
{
    /// <summary>Shown for a save without a date.</summary>
    public const string NoTime = "0000:00:00";

    public UILabel? lab_Time;
    public UILabel? lab_Place;
    public UILabel? lab_Name;
    public GameObject? btn_Delete;
    public GameObject? btn_Load;
    public UISprite? spBg1;
    public UISprite? spBg2;

    /// <summary>Told of the row's delete and load clicks.</summary>
    public Action<LoadSItem>? onDelete;
    public Action<LoadSItem>? onLoad;

    /// <summary>The row's position in the slot list.</summary>
    public int index { get; private set; }

    public void UpdatePanel(string time, string place, string name, int i)
    {
        if (lab_Time is not null)
        {
            lab_Time.text = string.IsNullOrEmpty(time) ? NoTime : time;
        }

        if (lab_Place is not null)
        {
            if (string.IsNullOrEmpty(place))
            {
                lab_Place.SetKey("k5188");
            }
            else
            {
                lab_Place.text = place;
            }
        }

        if (lab_Name is not null)
        {
            lab_Name.text = name;
        }

        index = i;
        SetSprite(spBg1, "save_ui_2");
        SetSprite(spBg2, "save_ui_8");
    }

    public void ClickBtnDelete(GameObject ui) => onDelete?.Invoke(this);

    public void ClickBtnLoad(GameObject ui) => onLoad?.Invoke(this);

    protected override void Awake()
    {
        Listen(btn_Delete, ClickBtnDelete);
        Listen(btn_Load, ClickBtnLoad);
    }

    /// <summary>The row's backgrounds, when the skin has them (our skin draws rows with its plain panel).</summary>
    private static void SetSprite(UISprite? sprite, string name)
    {
        if (sprite?.atlas?.GetSprite(name) is not null)
        {
            sprite.spriteName = name;
        }
    }

    private static void Listen(GameObject? button, Action<GameObject> click)
    {
        if (button is not null)
        {
            UIEventListener.Get(button).onClick = click;
        }
    }
}
