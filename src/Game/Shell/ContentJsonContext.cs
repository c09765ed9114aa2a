using System.Text.Json.Serialization;
using Mobbit.Screens;

namespace Mobbit.Shell;

/// <summary>
/// The readers and writers of the game's plain JSON (the serializer's defaults: properties only, no comments,
/// no trailing commas): the content lists, the world map's places, a map object's saved locks and the analytics
/// lines with the values their events carry (a time text and whole numbers). Generated when the game is built,
/// so none of them needs reflection or code compiled while the game runs.
/// </summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, List<string>>))]
[JsonSerializable(typeof(Dictionary<string, Dictionary<string, string>>))]
[JsonSerializable(typeof(Dictionary<string, Dictionary<string, List<string>>>))]
[JsonSerializable(typeof(WorldMapLayout))]
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
public sealed partial class ContentJsonContext : JsonSerializerContext;
