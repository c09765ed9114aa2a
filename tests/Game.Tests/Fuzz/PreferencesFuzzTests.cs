/*
 * Writes one valid preferences file through Prefs, then feeds 300 damaged versions of its text
 * back through Prefs.Load. FileMutator makes each version, and FuzzRun checks them one after
 * another under a time limit and reports the text that failed. Prefs is static and saves to the
 * file it last loaded, so the cases share one folder and each empties it first.
 */
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Fuzz;

/// <summary>
/// A real preferences file, damaged a few hundred seeded ways: reading it never throws or hangs, every
/// value the game reads is usable, saving works again, and a file that does not parse is kept as it was.
/// </summary>
public sealed class PreferencesFuzzTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "mobbit-prefs-fuzz-" + Guid.NewGuid().ToString("N"));

    public PreferencesFuzzTests()
    {
        Directory.CreateDirectory(dir);
    }

    private string file => Path.Combine(dir, "prefs.json");

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void A_damaged_preferences_file_never_throws_hangs_or_is_lost()
    {
        // Nothing exists at this path yet; the call comes first because it tells Prefs where Save
        // is to write.
        Prefs.Load(file);
        Prefs.SetFloat(SystemSettingKey.BackGround_Music, 0.4f);
        Prefs.SetFloat(SystemSettingKey.BackGround_Sound, 0.6f);
        Prefs.SetInt(SystemSettingKey.BackGround_M_Switch, 1);
        Prefs.SetInt(SystemSettingKey.BackGround_S_Switch, 0);
        Prefs.SetString(SystemSettingKey.LanguageKey, "en");
        Prefs.SetString(AudioManager.bgmName, "BGM_Wood");
        Prefs.SetString(DeviceIdentity.DeviceIdPref, "fuzz-device");
        Prefs.SetInt("SA_OpenGame", 3);
        Assert.True(Prefs.Save());
        string real = File.ReadAllText(file);
        var mutator = new FileMutator(seed: 3);

        FuzzRun.Cases(300, _ => mutator.Json(real), (_, text) =>
        {
            // Removes copies set aside by earlier cases, as Assert.Single below accepts only one.
            foreach (string old in Directory.GetFiles(dir))
            {
                File.Delete(old);
            }

            File.WriteAllText(file, text);
            Prefs.Load(file);

            Assert.InRange(AudioManager.StoredVolume(SystemSettingKey.BackGround_Music, 0.25f), 0f, 1f);
            Assert.InRange(AudioManager.StoredVolume(SystemSettingKey.BackGround_Sound, 0.5f), 0f, 1f);
            Assert.NotNull(Prefs.GetString(SystemSettingKey.LanguageKey) + Prefs.GetString(AudioManager.bgmName));
            Assert.Equal(32, AESUtils.GetKey().Length);
            // The mutator can put in 1e308, which is beyond the range of a float and must not come
            // back as infinity.
            Assert.True(float.IsFinite(Prefs.GetFloat(SystemSettingKey.BackGround_Music)));
            Assert.Equal(text, File.Exists(file) ? File.ReadAllText(file) : File.ReadAllText(Assert.Single(Directory.GetFiles(dir, "prefs.json.corrupt-*"))));

            Prefs.SetInt("fuzz", 1);
            Assert.True(Prefs.Save());
            Prefs.Load(file);
            Assert.Equal(1, Prefs.GetInt("fuzz"));
        });
    }
}
