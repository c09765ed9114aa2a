using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Missions;

/// <summary>
/// The mission window: the open main and side missions in two foldable tabs and, for the selected
/// one, its target, the NPC who gave it with a portrait, and its awards. It reads the missions only.
/// </summary>
public sealed class UIMissionMenu : UISingleton<UIMissionMenu>
{
    /// <summary>The atlas of NPC portraits.</summary>
    public const string PortraitAtlas = "npc_portraits";

    public UIScrollView? sv;
    public UITable? tabMissions;
    public UITable? tabAwards;
    public UILabel? labTarget;
    public UILabel? labPickUpNPC;

    /// <summary>The heading over the giver: shown only for a mission someone gave.</summary>
    public UILabel? labPickUpTitle;

    public UISprite? spPickUp;

    /// <summary>Not used.</summary>
    public UITexture? texPickUp;

    public UIMissionTable? tabMain;
    public UIMissionTable? tabSide;
    public GameObject? btnBack;

    /// <summary>The keyboard's frame over the tab headers, the missions and Back; Escape goes back.</summary>
    public UIKeyFocus? keyFocus;
    public Template? titlePrefab;
    public Template? awardPrefab;
    public UIAtlas? atlasNPC;
    public UIMissionItem? selected;

    /// <summary>Fills both tabs and shows the selected mission.</summary>
    public void UpdatePanel()
    {
        UpdateTab(tabMain, MainType.Main);
        UpdateTab(tabSide, MainType.Side);
        UpdatePanelLeft();
        UpdatePanelRight();
    }

    /// <summary>The tab lists its type's top-level missions that are open, taken or finished, in the mission order.</summary>
    public void UpdateTab(UIMissionTable? tab, MainType type)
    {
        if (tab?.tab is null || titlePrefab is null)
        {
            return;
        }

        List<Mission> shown = MissionManager.Instance?.GetMissions(type, true) ?? new List<Mission>();
        shown.RemoveAll(m => m.HasParentMission() || m.state is Mission.Locked or Mission.Awarded);
        ModifyListSize(shown.Count, tab.items, tab.tab.gameObject, titlePrefab, null, null, true);
        for (int i = 0; i < tab.items.Count; i++)
        {
            tab.items[i].UpdatePanel(shown[i]);
        }

        tab.UpdatePanel();
    }

    /// <summary>Lays the tabs out again and scrolls back to the top.</summary>
    public void UpdatePanelLeft()
    {
        tabMissions?.Reposition();
        sv?.ResetPosition();
    }

    /// <summary>Shows the selected mission (the first main one, else the first side one, when none is selected).</summary>
    public void UpdatePanelRight()
    {
        if (selected == null)
        {
            selected = FirstCell(tabMain) ?? FirstCell(tabSide);
        }

        if (selected is null)
        {
            ResetMissionInfo();
            return;
        }

        selected.SetSelect(true);
        if (MissionManager.Instance?.GetMission(selected.missionId) is not { } mission)
        {
            ResetMissionInfo();
            Log.Warning("[Error] id = " + selected.missionId);
            return;
        }

        ResetAwardInfo();
        SetText(labTarget, mission.GetTargetDesc());
        SetText(labPickUpNPC, mission.GetPickUpNPCName());
        labPickUpTitle?.gameObject.SetActive(!string.IsNullOrEmpty(mission.database?.pickUpKey));
        if (spPickUp is not null)
        {
            spPickUp.atlas = atlasNPC;
            spPickUp.gameObject.SetActive(true);
            spPickUp.spriteName = mission.GetPickUpIconName();
        }

        AddAwardCells(mission);
    }

    /// <summary>A tapped cell becomes the selection.</summary>
    public void ClickMissionTitle(UIMissionItem ui)
    {
        if (ui.selected)
        {
            return;
        }

        selected?.SetSelect(false);
        selected = ui;
        ui.SetSelect(true);
        UpdatePanelRight();
    }

    /// <summary>Only lays the list out again.</summary>
    public void ClickMissionTab(UIMissionTable ui) => UpdatePanelLeft();

    public void ResetAwardInfo()
    {
        if (tabAwards is null)
        {
            return;
        }

        for (int i = tabAwards.transform.childCount - 1; i >= 0; i--)
        {
            GameObject child = tabAwards.transform.GetChild(i).gameObject;
            if (child.GetComponent<UIAwardItem>() is not null)
            {
                child.transform.SetParent(null, false);
                Destroy(child);
            }
        }
    }

    public void ResetMissionInfo()
    {
        ResetAwardInfo();
        SetText(labTarget, string.Empty);
        labPickUpTitle?.gameObject.SetActive(false);
    }

    public void ClickBtnBack(GameObject? sender)
    {
        Release();
        GameUIControl.Instance?.DeletePanel(gameObject);
        Panel_Money.Instance?.Show(false, 0f);
    }

    /// <summary>Forgets the selection and empties the mission's details; the portrait atlas stays, for the next opening.</summary>
    public void Release()
    {
        selected?.SetSelect(false);
        selected = null;
        ResetMissionInfo();
    }

    /// <summary>Each tab's header followed by its shown missions, top to bottom.</summary>
    private IEnumerable<Component> KeyTargets() =>
        new[] { tabMain, tabSide }.OfType<UIMissionTable>().SelectMany(t =>
            (t.transform.Find("header")?.GetComponent<BoxCollider>() is { } header ? new Component[] { header } : Array.Empty<Component>())
                .Concat(t.items));

    protected override void Awake()
    {
        if (spPickUp is not null)
        {
            spPickUp.spriteName = string.Empty;
            spPickUp.gameObject.SetActive(false);
        }

        if (btnBack?.GetComponent<UIButton>() is { } back)
        {
            back.onClick = () => ClickBtnBack(btnBack);
        }

        // Back takes Escape itself.
        CareKeys.Wire(keyFocus, () => new[] { new CareKeys.View(root, null, KeyTargets()) });

        LoadResourceManager.Instance?.LoadSpriteAtlas(PortraitAtlas, loaded =>
        {
            if (this != null && loaded is not null)
            {
                atlasNPC = loaded;
                if (spPickUp is { gameObject.activeSelf: true })
                {
                    spPickUp.atlas = loaded;
                }
            }
        });
    }

    protected override void OnDestroy()
    {
        Release();
        base.OnDestroy();
    }

    private static UIMissionItem? FirstCell(UIMissionTable? tab) => tab is { items.Count: > 0 } ? tab.items[0] : null;

    private void AddAwardCells(Mission mission)
    {
        if (tabAwards is null || awardPrefab is null)
        {
            return;
        }

        for (int i = 0; i < mission.awards.Count; i++)
        {
            GameObject cell = Instantiate(awardPrefab, tabAwards.transform);
            int amount = i < mission.awardsAmount.Count ? mission.awardsAmount[i] : 0;
            cell.GetComponent<UIAwardItem>()?.UpdatePanel(mission.awards[i], amount);
        }

        tabAwards.Reposition();
        tabAwards.repositionNow = true;
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.text = text;
        }
    }
}
