using Mobbit.Engine.Core;

namespace Mobbit.Shops;

/// <summary>
/// The win panel's offer to double a battle's gains for watching a video. The game makes no offer yet, so
/// no instance exists; a victory line that shows real gains switches an offer off.
/// </summary>
public sealed class VideoRewardDouble : Behaviour
{
    /// <summary>The offer's button and text.</summary>
    public GameObject? root;

    public static VideoRewardDouble? Instance => Services.Get<VideoRewardDouble>();

    /// <summary>Switches the offer off.</summary>
    public void HideDouble() => root?.SetActive(false);

    protected override void Awake() => Services.Set(this);

    protected override void OnDestroy() => Services.Remove(this);
}
