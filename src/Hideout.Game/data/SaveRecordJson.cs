using System.Text.Json.Serialization;

namespace Hideout.Game;

/// <summary>
/// The save records' JSON code, generated at build time: working it out by reflection cost a fifth
/// of a second the first time a save was read or written.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(UserData))]
[JsonSerializable(typeof(UserItemData))]
[JsonSerializable(typeof(UserRewardStepData))]
[JsonSerializable(typeof(UserSeekerRvData))]
[JsonSerializable(typeof(UserDailyData))]
[JsonSerializable(typeof(UserRecordsData))]
internal sealed partial class SaveRecordJson : JsonSerializerContext;
