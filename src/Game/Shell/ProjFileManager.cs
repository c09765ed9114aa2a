using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>
/// The start-up chain of the first scene: the fixed map data, then the bundle manifests, the asset
/// map, the language and its font, each step waiting for the one before; the end raises <see cref="InitFinished"/>.
/// </summary>
public sealed class ProjFileManager : Behaviour
{
    public const string FixedDataName = "FixedDataMar";

    private FixedDataMar? fixedData;

    /// <summary>False until the whole chain has run.</summary>
    public bool InitFinished;


    /// <summary>The live instance; null once it is destroyed.</summary>
    public static ProjFileManager? Instance => Services.Get<ProjFileManager>();

    /// <summary>The fixed map data, read from the built-in tables whenever it is not loaded yet.</summary>
    public FixedDataMar? fixedDataMar
    {
        get => fixedData ??= Resources.Load<FixedDataMar>(FixedDataName);
        set => fixedData = value;
    }

    public bool isInitFinished() => InitFinished;

    protected override void Awake()
    {
        fixedDataMar = Resources.Load<FixedDataMar>(FixedDataName);
        Services.Set(this);
        if (fixedData is null)
        {
            StartupErrorScreen.Show($"tables/{FixedDataName}.json");
            return;
        }

        ABundleLoad.Instance!.InitData(InitABMapping);
    }

    protected override void OnDestroy() => Services.Remove(this);

    private void InitABMapping() => FDABMapping.Instance!.InitMapping(InitLocalizationRes);

    private void InitLocalizationRes()
    {
        if (GameUIControl.Instance is not { } ui)
        {
            Log.Error("[Error] start-up found no UI root: the texts and the font cannot load");
            return;
        }

        ui.LoadData(InitOther);
    }

    private void InitOther()
    {
        InitFinished = true;
        Log.Info("Start-up finished.");
    }
}
