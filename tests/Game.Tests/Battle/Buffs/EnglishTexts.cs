using System.Text.Json;
using Mobbit.Engine.Core;

namespace Mobbit.Game.Tests.Battle.Buffs;

/// <summary>The game's English texts, so tests can read the battle log as the player does.</summary>
internal sealed class EnglishTexts : ILocalizer
{
    private readonly Dictionary<string, string> texts;

    public EnglishTexts()
    {
        string path = Path.Combine(Application.contentPath, "loc", "en.json");
        texts = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? new Dictionary<string, string>();
    }

    public string language => "en";

    public bool Has(string key) => texts.ContainsKey(key);

    public string Get(string key) => texts.TryGetValue(key, out string? text) ? text : key;
}
