using System.Collections;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>
/// The area banner shown at door plates and on entering a named area: it waits until the screen wipe
/// and the loading screen are gone, then slides the name in and fades it out. A new name replaces one
/// waiting or showing.
/// </summary>
public sealed class DoorPlateManager : MonoSingleton<DoorPlateManager>
{
    /// <summary>Seconds between two looks at whether the screen is clear, and the wait before the banner is first made.</summary>
    public const float CheckEvery = 0.1f;
    public const float FirstWait = 0.3f;

    /// <summary>The last area name announced.</summary>
    public static string currAreaStr
    {
        get => Services.GetOrAdd<Announced>().name;
        set => Services.GetOrAdd<Announced>().name = value;
    }

    public DoorPlateDataMgr? dataMgr;

    /// <summary>The text the banner shows; empty when none.</summary>
    public string ShowLab = string.Empty;

    /// <summary>The text to show next.</summary>
    public string lab = string.Empty;

    /// <summary>The screen wipe's quad.</summary>
    public GameObject? Quad;

    private Routine? showing;

    /// <summary>Loads the table when it is not loaded yet and forgets the banner's text.</summary>
    public void Init()
    {
        dataMgr ??= Resources.Load<DoorPlateDataMgr>(DoorPlateDataMgr.TableName) ?? new DoorPlateDataMgr();
        ShowLab = string.Empty;
    }

    public DoorPlateItem? GetDoorPlateByAreaAndEventId(int area, int eventId) =>
        dataMgr?.doorList.Find(d => d.areType == area && d.EventID == eventId);

    /// <summary>Shows the banner with the text once the screen is clear.</summary>
    public void Setlab(string text)
    {
        StopRoutine(showing);
        lab = text;
        showing = StartRoutine(Show());
    }

    protected override void Start() => Quad = AreaTransition.Instance?.panel?.gameObject;

    private IEnumerator Show()
    {
        while (ScreenCovered())
        {
            yield return new WaitForSeconds(CheckEvery);
        }

        ShowLab = lab;
        if (Panel_DoorPlateShow.Instance is { } banner)
        {
            banner.root?.SetActive(false);
            banner.Reset();
            bool dark = MapAreaOfBanner() == MapAreaType.TM_Machinery;
            if (banner.root_sp is not null)
            {
                banner.root_sp.color = dark ? Color.black : Color.white;
            }

            if (banner.lab is not null)
            {
                banner.lab.color = dark ? Color.white : ShellSkin.ink;
            }

            banner.SetLab(lab, () =>
            {
                if (banner.ta is not null)
                {
                    banner.ta.onFinished = null;
                }

                banner.root?.SetActive(false);
                ShowLab = string.Empty;
            });
            banner.root?.SetActive(true);
            banner.tp?.PlayForward();
            banner.ta?.PlayForward();
            yield break;
        }

        yield return new WaitForSeconds(FirstWait);
        string text = lab;
        GameUIControl.Instance?.LoadUINoMaskNP(GameUIType.Panel_DoorPlateTips, panel =>
        {
            if (panel?.GetComponent<Panel_DoorPlateShow>() is { } made)
            {
                made.SetLab(text, () => made.root?.SetActive(false));
            }
        });
    }

    /// <summary>The wipe's quad or the loading screen is up.</summary>
    private bool ScreenCovered()
    {
        Quad ??= AreaTransition.Instance?.panel?.gameObject;
        return Quad is { activeSelf: true } || GameUIControl.Instance?.ldPanel?.bUse == true;
    }

    private static MapAreaType MapAreaOfBanner() => TransferManager.Instance?.currMapArea ?? MapAreaType.TM_Wood;

    private sealed class Announced
    {
        public string name = string.Empty;
    }
}
