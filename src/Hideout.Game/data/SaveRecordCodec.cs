using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Hideout.Game;

/// <summary>A save record's stored form: compact JSON in member order, encrypted, as Base64.</summary>
public static class SaveRecordCodec
{
    static readonly JsonSerializerOptions Options = SaveRecordJson.Default.Options;

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, TypeInfo<T>());

    static JsonTypeInfo<T> TypeInfo<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    public static string Encode<T>(T record, string saveKey) => AES256Cipher.AES_encrypt(ToJson(record), saveKey);

    /// <summary>
    /// Decodes stored text; false for bad Base64, bad padding, malformed JSON, an invalid key, or an
    /// object that carries no member of this kind of record (another kind's record, swapped in).
    /// Members missing from the JSON keep the record's initial values; unknown ones are ignored.
    /// </summary>
    public static bool TryDecode<T>(string stored, string saveKey, out T record) where T : class, new()
    {
        record = new T();
        try
        {
            var json = AES256Cipher.AES_decrypt(stored, saveKey);
            if (!CarriesAMemberOf(json, TypeInfo<T>())) return false;
            var parsed = JsonSerializer.Deserialize(json, TypeInfo<T>());
            if (parsed is null) return false;
            record = parsed;
            return true;
        }
        catch (Exception e) when (e is FormatException or CryptographicException or JsonException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>The record kinds share no member names, so one member of the kind is enough to tell it from every other.</summary>
    static bool CarriesAMemberOf(string json, JsonTypeInfo kind)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object) return false;
        foreach (var member in kind.Properties)
            if (document.RootElement.TryGetProperty(member.Name, out _)) return true;
        return false;
    }
}
