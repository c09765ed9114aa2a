namespace Mobbit.Shell;

/// <summary>The title of one NPC function, a row of the UI manager's settings.</summary>
public sealed class FunctionUISettings
{
    public int hashId;
    public string titleKey = string.Empty;

    public string GetTitle() => Engine.Core.Localization.Get(titleKey);

    public string GetTitleWithUnderLine() => $"[u]{GetTitle()}[/u]";
}
