/*
 * Checks the effect name, icon name and display name that AbnormalStateUtils gives for each
 * status. The display name goes through the static Localization.current, so the test swaps in a
 * localizer that echoes keys and puts the previous one back afterwards.
 */
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;

namespace Mobbit.Game.Tests.BattleScene;

public sealed class AbnormalStateUtilsTests
{
    [Theory]
    [InlineData(AbnormalState.None, "", "", "k5130")]
    [InlineData(AbnormalState.Poisoning, "abfxpoisoning", "1 zhongdu", "k130010")]
    [InlineData(AbnormalState.Burn, "abfxburn", "1 shaoshang", "k130011")]
    [InlineData(AbnormalState.Palsy, "abfxpalsy", "1 mabi", "k130012")]
    [InlineData(AbnormalState.Sleep, "abfxsleep", "1 shuimian", "k130013")]
    [InlineData(AbnormalState.Frozen, "abfxfrozen", "1 bingdong", "k130014")]
    [InlineData(AbnormalState.Chaos, "abfxchaos", "", "k130015")]
    [InlineData(AbnormalState.Afraid, "abfxafraid", "", "k130016")]
    [InlineData(AbnormalState.All, "", "", null)]
    [InlineData((AbnormalState)9, "", "", null)]
    public void Each_status_has_its_effect_icon_and_name(AbnormalState state, string fx, string icon, string? nameKey)
    {
        // Kept for the finally block, so that a failed assertion does not leave the echo in place
        // for other tests.
        ILocalizer? before = Localization.current;
        Localization.current = new KeyEcho();
        try
        {
            Assert.Equal(fx, AbnormalStateUtils.GetFxName(state));
            Assert.Equal(icon, AbnormalStateUtils.GetIconName(state));
            // A null key in the data means the name is an empty string with no lookup; None, by
            // contrast, has a name key but neither effect nor icon.
            Assert.Equal(nameKey is null ? string.Empty : "<" + nameKey + ">", AbnormalStateUtils.GetName(state));
        }
        finally
        {
            Localization.current = before;
        }
    }

    private sealed class KeyEcho : ILocalizer
    {
        public string language => "en";

        /// <summary>
        /// The brackets tell a key that was looked up from one returned untranslated.
        /// </summary>
        public string Get(string key) => "<" + key + ">";

        public bool Has(string key) => true;
    }
}
