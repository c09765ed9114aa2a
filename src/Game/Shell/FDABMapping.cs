using System.Text.Json;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>The asset map: for each asset kind and name, the bundle that holds the asset.</summary>
public sealed class FDABMapping : MonoSingleton<FDABMapping>
{
    public const string MappingName = "ABMapping";
    public const string MappingBundle = "a1_initdata";

    /// <summary>Kind name ("texture", "prefab" …) to asset name to bundle name; null until read.</summary>
    public Dictionary<string, Dictionary<string, string>>? dic_mapping;

    public bool isFillData => dic_mapping is not null;

    /// <summary>Start-up: reads "ABMapping" from bundle "a1_initdata", then calls back.</summary>
    public void InitMapping(Action done)
    {
        LoadResourceManager.Instance!.LoadTxt(MappingBundle, MappingName, text =>
        {
            dic_mapping = Parse(text);
            if (dic_mapping is null)
            {
                StartupErrorScreen.Show($"bundles/a1/{MappingBundle}/{MappingName}.json");
                return;
            }

            done();
        });
    }

    /// <summary>Whether the asset map has an asset of that kind and name (asks without logging).</summary>
    public bool Has(ResType type, string name) => dic_mapping is not null && dic_mapping.TryGetValue(type.ToString(), out var names) && names.ContainsKey(name);

    /// <summary>The bundle holding that asset; null for an unknown kind (silently) or name (logged).</summary>
    public string? GetABundleName(ResType type, string name)
    {
        if (dic_mapping is null || !dic_mapping.TryGetValue(type.ToString(), out var names))
        {
            return null;
        }

        if (!names.TryGetValue(name, out string? bundle))
        {
            Log.Error("[Error] 重新生成资源映射后需要重新打包资源，未打包的资源名称：" + name);
            return null;
        }

        return bundle;
    }

    private static Dictionary<string, Dictionary<string, string>>? Parse(TextAsset? text)
    {
        if (text is null)
        {
            return null;
        }

        try
        {
            // The reader keeps a JSON null as it stands; the look-ups would fail on it later.
            var map = JsonSerializer.Deserialize(text.text, ContentJsonContext.Default.DictionaryStringDictionaryStringString);
            if (map?.FirstOrDefault(k => k.Value is null || k.Value.ContainsValue(null!)) is { Key: { } broken })
            {
                throw new JsonException($"the {broken} assets hold a null");
            }

            return map;
        }
        catch (JsonException e)
        {
            Log.Error($"[Error] {MappingName} is not the expected JSON: {e.Message}");
            return null;
        }
    }
}
