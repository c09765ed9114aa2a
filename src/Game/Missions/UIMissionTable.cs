using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Missions;

/// <summary>One foldable tab of the mission window: a header with a fold arrow over its mission cells.</summary>
public sealed class UIMissionTable : Behaviour
{
    public List<UIMissionItem> items = new();
    public UITable? tab;
    public Transform? icon;
    public bool foldOut = true;

    /// <summary>The arrow points down while unfolded and right while folded; the cells show only while unfolded.</summary>
    public void UpdatePanel()
    {
        if (icon is not null)
        {
            // A quarter turn back: with y running down the screen, that brings the arrow from down to right.
            icon.localRotation = foldOut ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
        }

        items.Clear();
        if (tab is null)
        {
            return;
        }

        for (int i = 0; i < tab.transform.childCount; i++)
        {
            GameObject child = tab.transform.GetChild(i).gameObject;
            if (!child.isPendingDestroy && child.GetComponent<UIMissionItem>() is { } cell)
            {
                items.Add(cell);
            }
        }

        items.ForEach(cell => cell.gameObject.SetActive(foldOut));
        tab.Reposition();
    }

    public void OnClick()
    {
        foldOut = !foldOut;
        UpdatePanel();
        UIMissionMenu.Instance?.UpdatePanelLeft();
    }

    protected override void OnDestroy() => items.Clear();
}
