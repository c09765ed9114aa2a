/*
 * Switches a command button between its usable and unusable face and toggles its highlight; bUse
 * only records the last choice and blocks nothing here.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.BattleScene;

/// <summary>One command button of the battle screen: its face (usable or not) and its highlight.</summary>
public sealed class FightSelectNode : Behaviour
{
    public UISprite? mSprite;
    public GameObject? showBG;
    public string norName = string.Empty;
    public string noactName = string.Empty;

    public bool bUse { get; private set; }

    public void Use()
    {
        bUse = true;
        SetFace(norName);
    }

    public void Nonuse()
    {
        bUse = false;
        SetFace(noactName);
    }

    public void ShowSelectBG(bool show) => showBG?.SetActive(show);

    private void SetFace(string name)
    {
        // Setting the face already shown leaves the sprite untouched; without a sprite, bUse still
        // changes.
        if (mSprite is not null && mSprite.spriteName != name)
        {
            mSprite.spriteName = name;
        }
    }
}
