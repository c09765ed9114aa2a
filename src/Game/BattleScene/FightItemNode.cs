/*
 * Shows one item in a cell or empties it. Show keeps the item in itemData and fills the picture,
 * amount and name; Hide clears itemData and swaps the panels, leaving the old picture and texts on
 * their widgets. Both switch the collider, so an emptied cell takes no taps.
 */
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.State;

namespace Mobbit.BattleScene;

/// <summary>A cell of the ball or healing page: the item's picture, amount and name, or an empty slot that does not answer taps.</summary>
public sealed class FightItemNode : Behaviour
{
    public UITexture? itemIcon;
    public UILabel? itemNumber;
    public GameObject? showPanel;
    public GameObject? hidePanel;
    public UILabel? nameLabel;

    public ItemData? itemData { get; private set; }

    public bool bUse { get; private set; }

    public void Show(Texture? texture, ItemData data)
    {
        itemData = data;
        bUse = true;
        showPanel?.SetActive(true);
        hidePanel?.SetActive(false);
        if (itemIcon is not null)
        {
            itemIcon.mainTexture = texture;
        }

        if (itemNumber is not null)
        {
            itemNumber.text = data.amount.ToString(CultureInfo.InvariantCulture);
        }

        if (nameLabel is not null)
        {
            // When Get returns null the name becomes empty, which also wipes the name of an item
            // shown here before.
            nameLabel.text = data.Get()?.GetName() ?? string.Empty;
        }

        SetTappable(true);
    }

    public void Hide()
    {
        bUse = false;
        showPanel?.SetActive(false);
        hidePanel?.SetActive(true);
        itemData = null;
        SetTappable(false);
    }

    private void SetTappable(bool on)
    {
        // Without a BoxCollider on this object nothing changes.
        if (gameObject.GetComponent<BoxCollider>() is { } hit)
        {
            hit.enabled = on;
        }
    }
}
