using System.Text.Json.Serialization;

namespace Brisvane;

/// <summary>The reader and writer of the services' records.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(AnalyticsLocalData))]
[JsonSerializable(typeof(LogJson))]
internal sealed partial class ServicesJson : JsonSerializerContext;
