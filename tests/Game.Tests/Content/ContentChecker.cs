/*
 * Checks the game's content folder for broken references and collects what it finds as a list of
 * problems. Check is the way in: it first fills the shared dictionaries of tables, texts, mapped
 * assets and sprite names, then applies the caller's rules and the fixed checks, which only look
 * things up there. Findings go through Report into one list, which is never cleared, so use a new
 * checker for each run. A table that fails to load is reported once, and rules on it are then
 * skipped.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Game.Tests.Content;

/// <summary>
/// Loads every table under "tables", both localisation files, the glossary and the asset map,
/// applies the rules, and returns every problem found (never stopping at the first).
/// </summary>
public sealed class ContentChecker
{
    /// <summary>
    /// The content folder, which holds "tables", "loc", "bundles" and "templates".
    /// </summary>
    private readonly string root;
    /// <summary>
    /// Root element by table name. Only tables that parsed to a JSON object get in, so a lookup
    /// that fails means missing or unreadable.
    /// </summary>
    private readonly Dictionary<string, JsonElement> tables = new(StringComparer.Ordinal);
    /// <summary>
    /// Language, then text key, then text. After LoadTexts each language has an entry, if only an
    /// empty one, so the checks can index by language without asking.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, string>> texts = new(StringComparer.Ordinal);
    /// <summary>
    /// Asset kind, then asset name, then the bundle it lies in.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, string>> mapping = new(StringComparer.Ordinal);
    /// <summary>
    /// Frame names from the mapped atlases, all in one set: a sprite rule asks whether a name
    /// exists, not in which atlas.
    /// </summary>
    private readonly HashSet<string> sprites = new(StringComparer.Ordinal);
    /// <summary>
    /// Template names by bundle, kept so that a bundle's list is read once and not again for each
    /// template mapped to it.
    /// </summary>
    private readonly Dictionary<string, HashSet<string>> heldTemplates = new(StringComparer.Ordinal);
    private readonly List<ContentProblem> problems = [];

    public ContentChecker(string contentRoot) => root = contentRoot;

    public static readonly string[] Languages = ["zh", "en"];

    /// <summary>
    /// The order matters: the glossary and embedded key checks need the texts, and the rules need
    /// tables, texts, sprites and mapping. Null for spriteKeys means there are none to check.
    /// </summary>
    public IReadOnlyList<ContentProblem> Check(IEnumerable<ContentRule> rules, IEnumerable<string>? spriteKeys = null)
    {
        LoadTables();
        LoadTexts();
        CheckGlossary();
        CheckEmbeddedKeys();
        // Must come before the rules, or each sprite, texture, audio and prefab value would be
        // reported as missing.
        LoadAssets();
        foreach (ContentRule rule in rules)
        {
            Apply(rule);
        }

        foreach (string key in spriteKeys ?? [])
        {
            CheckSpriteKey(key);
        }

        CheckSkillEffects();
        CheckTutorialRows();
        return problems;
    }

    /// <summary>The parts each skill effect player plays; the general player plays whichever it has.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> PlayerParts = new Dictionary<string, string[]>
    {
        ["FxAnim"] = [],
        ["FxAnim_X"] = ["charge"],
        ["FxAnim_XD"] = ["charge", "shot"],
        ["FxAnim_XS"] = ["charge", "hit"],
        ["FxAnim_XDS"] = ["charge", "shot", "hit"],
        ["FxAnim_DS"] = ["shot", "hit"],
        ["FxAnim_S"] = ["hit"],
    };

    // Every skill's effect has a settings row naming a player that plays the parts its clips give; a damage skill is
    // never on the charge-only player, which calls no hit back and so would deal nothing.
    private void CheckSkillEffects()
    {
        // Without the settings file or the skill table there is nothing to compare, and the check
        // ends without a report.
        string settingsFile = Path.Combine(root, "templates", "SkillFx.json");
        if (!File.Exists(settingsFile) || !tables.TryGetValue("SkillDataMgr", out JsonElement skills))
        {
            return;
        }

        using JsonDocument settings = JsonDocument.Parse(File.ReadAllText(settingsFile));
        var rows = settings.RootElement.GetProperty("rows").EnumerateArray().ToDictionary(r => r.GetProperty("name").GetString()!, r => r.GetProperty("class").GetString()!);
        string sequencesFile = Path.Combine(root, "bundles", "fight", "fight_fx", "SkillFxSequences.json");
        // A missing clip file counts as no clips at all, so each skill that gets that far is
        // reported as having no part to play.
        var clips = File.Exists(sequencesFile)
            ? JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(File.ReadAllText(sequencesFile)) ?? []
            : [];
        foreach (var (label, skill) in Rows(skills, "database"))
        {
            // The effect name is built from the skill's id: hashId 1048 looks for skillfx1048.
            string name = "skillfx" + skill.GetProperty("hashId").GetInt32().ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (!rows.TryGetValue(name, out string? player))
            {
                Report("SkillFx", label, "name", $"skill effect {name} has no settings row");
                continue;
            }

            if (!PlayerParts.TryGetValue(player, out string[]? parts))
            {
                Report("SkillFx", name, "class", $"no effect player {player}");
                continue;
            }

            // A skill without a damageType counts as a damage skill.
            bool buff = skill.TryGetProperty("damageType", out JsonElement kind) && kind.GetInt32() == (int)DamageType.Buff;
            if (player == "FxAnim_X" && !buff)
            {
                Report("SkillFx", name, "class", "a damage skill on FxAnim_X would deal nothing: it never calls the hit back");
            }

            Dictionary<string, string> has = clips.GetValueOrDefault(name) ?? [];
            // Only parts the player needs and the effect lacks are reported: FxAnim_XD with just a
            // charge clip gives one problem, for "shot". Clips the player does not use pass.
            foreach (string part in parts.Where(p => !has.ContainsKey(p)))
            {
                Report("SkillFx", name, "class", $"{player} plays a {part} part the effect has no clip for");
            }

            // FxAnim requires no part, so the loop above finds nothing wrong with an empty effect;
            // this catches it.
            if (has.Count == 0)
            {
                Report("SkillFx", name, "-", "the effect has no part to play");
            }
        }
    }

    // The tutorial battles make their creatures, skills and ball from fixed ids: each must be a row of its table
    // (checked where the three tables are there).
    private void CheckTutorialRows()
    {
        if (!new[] { "ItemDataMgr", "MobbitMgr", "SkillDataMgr" }.All(tables.ContainsKey))
        {
            return;
        }

        var rows = new List<(string table, int id)> { ("ItemDataMgr", Mobbit.BattleScene.BattleTutorial.Ball) };
        // Each entry gives a species and its skills; the value between them is not an id to look
        // up and is dropped.
        foreach ((int species, _, int[] skills) in new[] { Mobbit.BattleScene.BattleTutorial.FightOpponent, Mobbit.BattleScene.BattleTutorial.CatchOwn, Mobbit.BattleScene.BattleTutorial.CatchWild })
        {
            rows.Add(("MobbitMgr", species));
            rows.AddRange(skills.Select(id => ("SkillDataMgr", id)));
        }

        foreach ((string table, int id) in rows)
        {
            // The ids are constants in the game's code, so no content rule covers them; they are
            // searched for directly by hashId.
            bool found = Rows(tables[table], "database").Any(r => r.element.TryGetProperty("hashId", out JsonElement hash) && hash.GetInt32() == id);
            if (!found)
            {
                Report(table, id.ToString(System.Globalization.CultureInfo.InvariantCulture), "hashId", "the battle tutorial uses this id, but the table has no such row");
            }
        }
    }

    /// <summary>
    /// Texts are expanded before they are shown: a piece between "#" marks that begins with "k" is looked
    /// up as a text key (the names "#1#", "#2#" and the word "#3#" are put in first), so each such piece
    /// must be a key of the same language.
    /// </summary>
    private void CheckEmbeddedKeys()
    {
        foreach (string lang in Languages)
        {
            foreach (var (key, text) in texts[lang])
            {
                // The name marks are removed first because their "#" would upset the split. "#1#
                // uses #k12#" becomes "  uses #k12#", and the split then gives "k12" as a piece of
                // its own.
                string open = text.Replace("#1#", " ").Replace("#2#", " ").Replace("#3#", " ");
                foreach (string piece in open.Split('#').Where(p => p.StartsWith('k') && !texts[lang].ContainsKey(p)))
                {
                    Report("loc/" + lang, key, "-", $"the piece \"{piece}\" is shown as a text key, but there is no such key");
                }
            }
        }
    }

    /// <summary>
    /// The text behind the key is itself a sprite name, so each language can show its own picture
    /// and both have to be in an atlas.
    /// </summary>
    private void CheckSpriteKey(string key)
    {
        foreach (string lang in Languages)
        {
            if (!texts[lang].TryGetValue(key, out string? name))
            {
                Report("loc/" + lang, key, "-", "sprite key missing");
            }
            else if (!sprites.Contains(name))
            {
                Report("loc/" + lang, key, "-", $"sprite \"{name}\" is in no atlas");
            }
        }
    }

    private void LoadTables()
    {
        string dir = Path.Combine(root, "tables");
        // A folder without tables is not a problem in itself; the checks that need a table skip
        // it.
        if (!Directory.Exists(dir))
        {
            return;
        }

        // A table is its own file and its parts (tables/<Name>/*.json), joined as the game joins them.
        IEnumerable<string> names = Directory.GetFiles(dir, "*.json").Select(Path.GetFileNameWithoutExtension)
            .Concat(Directory.GetDirectories(dir).Select(Path.GetFileName)).OfType<string>().Distinct().Order(StringComparer.Ordinal);
        // Each table has its own try, so a broken one is reported and the rest still load. The
        // ordinal sort keeps the report in the same order on each run.
        foreach (string name in names)
        {
            try
            {
                string text = Resources.JoinedText(Resources.TableFiles(root, name));
                using JsonDocument doc = JsonDocument.Parse(text);
                if (doc.RootElement.ValueKind != JsonValueKind.Object)
                {
                    Report(name, "-", "-", "a table must be one JSON object");
                    continue;
                }

                // The document is disposed at the end of this pass, and an element read after that
                // throws; the clone lives on without it.
                tables[name] = doc.RootElement.Clone();
                CheckNulls(name, text);
            }
            catch (JsonException e)
            {
                Report(name, "-", "-", "not valid JSON: " + e.Message);
            }
        }
    }

    // The game refuses a table that holds a null where its classes require a list or a row; so does the checker.
    private void CheckNulls(string name, string text)
    {
        // A table for which no class is found skips this check.
        if (TableTypeOf(name) is { } type)
        {
            // Only the fault matters here; the object that was read is thrown away.
            TableReader.Read(text, type, out string? fault);
            if (fault is not null)
            {
                Report(name, "-", "-", "the game refuses this table: " + fault);
            }
        }
    }

    // The class the game reads a table into: the one whose TableName is the table's name, else the one named like it.
    internal static Type? TableTypeOf(string name)
    {
        Type[] types = typeof(TableLoader).Assembly.GetTypes();
        // IsLiteral limits this to const fields, the only ones GetRawConstantValue can read. The
        // fallback by name takes only a class with a public constructor without parameters.
        return types.FirstOrDefault(t => t.GetField("TableName", BindingFlags.Public | BindingFlags.Static) is { IsLiteral: true } f && (string?)f.GetRawConstantValue() == name)
            ?? types.FirstOrDefault(t => t.Name == name && t.IsClass && t.GetConstructor(Type.EmptyTypes) is not null);
    }

    private void LoadTexts()
    {
        // All languages are read before any are compared, since the comparison below looks into
        // both dictionaries.
        foreach (string lang in Languages)
        {
            try
            {
                texts[lang] = LocalizationTable.ReadTexts(root, lang, out List<string> duplicates);
                foreach (string duplicate in duplicates)
                {
                    Report("loc/" + lang, duplicate, "-", "key is written in two text files");
                }
            }
            catch (Exception e) when (e is IOException or JsonException)
            {
                // The empty entry keeps later lookups from throwing. It also means that each key
                // of the other language is then reported as missing in this one.
                texts[lang] = [];
                Report("loc/" + lang, "-", "-", "cannot read: " + e.Message);
            }
        }

        foreach (string lang in Languages)
        {
            foreach (string other in Languages.Where(l => l != lang))
            {
                // The report goes to the language that lacks the key: one found only in zh is
                // listed under loc/en.
                foreach (string key in texts[lang].Keys.Where(k => !texts[other].ContainsKey(k)).Order(StringComparer.Ordinal))
                {
                    Report("loc/" + other, key, "-", $"key is in {lang} but not in {other}");
                }
            }
        }
    }

    /// <summary>
    /// Flags every text that uses a word the glossary ("loc/glossary.json") forbids for one of the
    /// game's own words. A forbidden word inside another glossary word ("monster" in "celestial
    /// monster") is not flagged; a forbidden phrase holding one ("creature centre") is. English is
    /// matched as whole words, any case, with plurals.
    /// </summary>
    private void CheckGlossary()
    {
        string file = Path.Combine(root, "loc", "glossary.json");
        // The glossary is optional; without the file no wording is checked.
        if (!File.Exists(file))
        {
            return;
        }

        Dictionary<string, Dictionary<string, GlossaryWord>> glossary;
        try
        {
            glossary = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, GlossaryWord>>>(File.ReadAllText(file)) ?? [];
        }
        catch (JsonException e)
        {
            Report("loc/glossary", "-", "-", "not valid JSON: " + e.Message);
            return;
        }

        foreach (string lang in Languages)
        {
            // Words without an entry in this language are left out here and reported by the loop
            // below.
            var entries = glossary.Where(e => e.Value.ContainsKey(lang)).Select(e => (name: e.Key, word: e.Value[lang])).ToList();
            foreach (string name in glossary.Keys.Where(n => !glossary[n].ContainsKey(lang) || string.IsNullOrWhiteSpace(glossary[n][lang].word)))
            {
                Report("loc/glossary", name, lang, "entry has no word in this language");
            }

            // For each forbidden word, the glossary words holding it, hidden before it is looked for:
            // "monster" is not flagged inside "celestial monster", but "creature centre" still is.
            Dictionary<string, List<string>> holders = entries.SelectMany(e => e.word.not).Distinct()
                .ToDictionary(o => o, o => entries.Select(e => e.word.word).Where(w => Uses(w, o, lang)).ToList());
            foreach (var (key, text) in texts[lang].OrderBy(t => t.Key, StringComparer.Ordinal))
            {
                foreach (var (name, word) in entries)
                {
                    // In "a celestial monster met a monster" the holder "celestial monster" is
                    // masked first, and the second "monster" is still found and reported. Only
                    // glossary words that contain the forbidden one are masked, so a longer
                    // forbidden phrase stays visible.
                    foreach (string other in word.not.Where(o => Uses(holders[o].Aggregate(text, (t, w) => Mask(t, w, lang)), o, lang)))
                    {
                        Report("loc/" + lang, key, "-", $"uses \"{other}\" where the glossary says \"{word.word}\" ({name})");
                    }
                }
            }
        }
    }

    /// <summary>
    /// English "monster" matches "Monsters" but not "monstrous". Other languages match the plain
    /// characters anywhere, since Chinese puts no spaces between words for a boundary to rest on.
    /// </summary>
    private static Regex WordPattern(string word, string lang) => lang == "en"
        ? new Regex($@"\b{Regex.Escape(word)}(s|es)?\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)
        : new Regex(Regex.Escape(word), RegexOptions.CultureInvariant);

    /// <summary>
    /// An empty pattern would match nearly any text, so an empty word counts as not used.
    /// </summary>
    private static bool Uses(string text, string word, string lang) => word.Length > 0 && WordPattern(word, lang).IsMatch(text);

    /// <summary>
    /// The mask is as long as the match and takes in a plural ending. Underscores count as word
    /// characters, so the boundaries around the masked piece stay where they were.
    /// </summary>
    private static string Mask(string text, string word, string lang) =>
        word.Length == 0 ? text : WordPattern(word, lang).Replace(text, m => new string('_', m.Length));

    private void LoadAssets()
    {
        string file = Path.Combine(root, "bundles", "a1", "a1_initdata", "ABMapping.json");
        if (!File.Exists(file))
        {
            // Mapping and sprites stay empty after this, so rules on assets add a problem of their
            // own for each value they check.
            Report("ABMapping", "-", "-", "asset map missing");
            return;
        }

        var map = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(File.ReadAllText(file)) ?? [];
        foreach (var (kind, entries) in map)
        {
            mapping[kind] = entries;
        }

        // Every mapped picture, sound and text must be a file in its bundle; atlases add their sprites.
        foreach (var (kind, entries) in mapping)
        {
            foreach (var (name, bundle) in entries)
            {
                // The part of the bundle's name before the first underscore is its parent folder:
                // a1_initdata lies in bundles/a1/a1_initdata.
                string folder = Path.Combine(root, "bundles", bundle.Split('_')[0], bundle);
                // Null marks a kind that is not checked. A prefab has no file of its own, hence
                // the empty ending, and is looked up in its bundle's list.
                string? ext = kind switch { "texture" => ".png", "audio" => ".wav", "txt" or "spriteatlas" => ".json", "prefab" => "", _ => null };
                if (ext == null)
                {
                    continue;
                }

                if (kind == "prefab")
                {
                    CheckTemplate(name, bundle, folder);
                    continue;
                }

                string path = Path.Combine(folder, name + ext);
                if (!File.Exists(path))
                {
                    Report("ABMapping", name, kind, "mapped to " + bundle + " but the file is missing");
                }
                else if (kind == "spriteatlas")
                {
                    using JsonDocument atlas = JsonDocument.Parse(File.ReadAllText(path));
                    // The property names under "frames" are the sprite names; their values are not
                    // looked at.
                    foreach (JsonProperty frame in atlas.RootElement.GetProperty("frames").EnumerateObject())
                    {
                        sprites.Add(frame.Name);
                    }
                }
            }
        }
    }

    // A mapped template must be one its bundle lists as its own, or loading it gives nothing.
    private void CheckTemplate(string name, string bundle, string folder)
    {
        string list = Path.Combine(folder, "templates.json");
        if (!heldTemplates.TryGetValue(bundle, out HashSet<string>? held))
        {
            // A bundle without a list holds nothing, so each template mapped to it is reported.
            held = File.Exists(list) ? JsonSerializer.Deserialize<HashSet<string>>(File.ReadAllText(list)) ?? [] : [];
            heldTemplates[bundle] = held;
        }

        if (!held.Contains(name))
        {
            Report("ABMapping", name, "prefab", "mapped to " + bundle + " but the bundle does not hold it");
        }
    }

    private void Apply(ContentRule rule)
    {
        // A rule for a table that did not load is passed over.
        if (!tables.TryGetValue(rule.table, out JsonElement table))
        {
            return;
        }

        foreach (var (row, value) in Values(rule, table))
        {
            // Values that are not strings are compared by their text, so the number 0 is left out
            // by an except of "0". A JSON null becomes an empty text.
            string text = value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : value.ToString();
            if (text == rule.except)
            {
                continue;
            }

            // The conditions on the cases let an empty text fall through without a report: an
            // empty field refers to nothing.
            switch (rule.kind)
            {
                case ContentRuleKind.Id:
                    CheckId(rule, row, value);
                    break;
                case ContentRuleKind.LocKey when text.Length > 0:
                    foreach (string lang in Languages.Where(l => !texts[l].ContainsKey(text)))
                    {
                        Report(rule, row, $"text key \"{text}\" missing in {lang}");
                    }

                    break;
                case ContentRuleKind.Sprite when text.Length > 0 && !sprites.Contains(text):
                    Report(rule, row, $"sprite \"{text}\" is in no atlas");
                    break;
                case ContentRuleKind.Texture or ContentRuleKind.Audio or ContentRuleKind.Prefab when text.Length > 0:
                    string kind = rule.kind switch { ContentRuleKind.Texture => "texture", ContentRuleKind.Audio => "audio", _ => "prefab" };
                    // The asset's name may be built around the value: a format such as "bg_{0}"
                    // turns 5 into "bg_5" before the lookup.
                    text = string.Format(System.Globalization.CultureInfo.InvariantCulture, rule.nameFormat, text);
                    if (!mapping.TryGetValue(kind, out var names) || !names.ContainsKey(text))
                    {
                        Report(rule, row, $"{kind} \"{text}\" is not in the asset map");
                    }

                    break;
            }
        }
    }

    private void CheckId(ContentRule rule, string row, JsonElement value)
    {
        // Zero, negative numbers and anything that is not a whole number count as no reference and
        // are not looked up.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt64(out long id) || id <= 0)
        {
            return;
        }

        // The missing target is reported for each value that points at it, not once per rule.
        if (!tables.TryGetValue(rule.targetTable!, out JsonElement target))
        {
            Report(rule, row, $"points at table {rule.targetTable}, which does not exist");
            return;
        }

        // Both sides are compared as 64-bit whole numbers, so a key written as a string never
        // matches.
        bool found = Rows(target, rule.targetList!).Any(r =>
            r.element.TryGetProperty(rule.targetKey!, out JsonElement key) && key.ValueKind == JsonValueKind.Number && key.TryGetInt64(out long k) && k == id);
        if (!found)
        {
            Report(rule, row, $"id {id} is not a row of {rule.targetTable}.{rule.targetList}");
        }
    }

    /// <summary>The field's values in every row, each with a row label (index and hashId when there is one).</summary>
    private IEnumerable<(string row, JsonElement value)> Values(ContentRule rule, JsonElement table)
    {
        // Rows gives nothing for a missing list, which would look like a clean pass, so it is
        // reported here. This is an iterator, and the report is made only once Apply starts to
        // read the values.
        if (rule.list.Length > 0 && (!table.TryGetProperty(rule.list, out JsonElement list) || list.ValueKind != JsonValueKind.Array))
        {
            Report(rule.table, "-", rule.list, "list missing");
            yield break;
        }

        foreach (var (label, element) in Rows(table, rule.list))
        {
            foreach (JsonElement value in Walk(element, rule.field.Split('.')))
            {
                yield return (label, value);
            }
        }
    }

    private static IEnumerable<(string label, JsonElement element)> Rows(JsonElement table, string list)
    {
        // An empty list name means that the table itself is the single row, labelled "-".
        if (list.Length == 0)
        {
            yield return ("-", table);
            yield break;
        }

        if (!table.TryGetProperty(list, out JsonElement rows) || rows.ValueKind != JsonValueKind.Array)
        {
            yield break;
        }

        int i = 0;
        foreach (JsonElement row in rows.EnumerateArray())
        {
            // A row with an id is labelled like "3 hashId 1048", others with just the index,
            // counted from 0.
            string label = row.ValueKind == JsonValueKind.Object && row.TryGetProperty("hashId", out JsonElement id) ? $"{i} hashId {id}" : i.ToString();
            yield return (label, row);
            i++;
        }
    }

    /// <summary>
    /// Follows a dotted path, one step per call. For "skills[].id" and
    /// {"skills":[{"id":1},{"id":2}]} it gives 1 and then 2.
    /// </summary>
    private static IEnumerable<JsonElement> Walk(JsonElement element, string[] path)
    {
        if (path.Length == 0)
        {
            yield return element;
            yield break;
        }

        bool many = path[0].EndsWith("[]", StringComparison.Ordinal);
        string name = many ? path[0][..^2] : path[0];
        // A field that is not there gives no value, so optional fields pass without a report.
        if (element.ValueKind != JsonValueKind.Object || !element.TryGetProperty(name, out JsonElement next))
        {
            yield break;
        }

        // Without "[]" an array is passed on whole as one value; with "[]" on something that is
        // not an array, the value counts as a single item.
        IEnumerable<JsonElement> items = many && next.ValueKind == JsonValueKind.Array ? next.EnumerateArray() : [next];
        foreach (JsonElement item in items)
        {
            foreach (JsonElement value in Walk(item, path[1..]))
            {
                yield return value;
            }
        }
    }

    private void Report(string table, string row, string field, string message) => problems.Add(new ContentProblem(table, row, field, message));

    /// <summary>
    /// Hands the rule's notMadeYet mark on with the problem; the overload above has no rule to take
    /// one from.
    /// </summary>
    private void Report(ContentRule rule, string row, string message) => problems.Add(new ContentProblem(rule.table, row, rule.field, message, rule.notMadeYet));
}
