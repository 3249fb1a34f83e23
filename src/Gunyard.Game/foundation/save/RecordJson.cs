using System.Text.Json.Serialization;

namespace Gunyard.Game.Foundation;

/// <summary>
/// The record's JSON code, generated at build time: the first load and save do not spend tens of milliseconds
/// building it by reflection inside a loading frame.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true,
    // Coins can grow past any finite double; writing them must never fail a save.
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(AppData))]
[JsonSerializable(typeof(Dictionary<int, int>))]
internal sealed partial class RecordJson : JsonSerializerContext;
