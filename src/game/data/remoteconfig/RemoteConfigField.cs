using System.Reflection;

namespace Tessarine.Data;

/// <summary>One tunable value of <see cref="RemoteConfigData"/>: its key, whether it is a whole number or a text, and whether a fetch changes it.</summary>
public sealed class RemoteConfigField
{
    private readonly FieldInfo info;

    private RemoteConfigField(FieldInfo field)
    {
        info = field;
        IsNumber = field.FieldType == typeof(int);
        IsFetched = field.GetCustomAttribute<NeverFetchedAttribute>() is null;
    }

    /// <summary>Every tunable value, in the declaration order of <see cref="RemoteConfigData"/>.</summary>
    public static IReadOnlyList<RemoteConfigField> All { get; } = [.. typeof(RemoteConfigData)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .OrderBy(f => f.MetadataToken)
        .Select(f => new RemoteConfigField(f))];

    /// <summary>The key, which is also the field's name.</summary>
    public string Key => info.Name;

    /// <summary>True for a whole number (int), false for a text.</summary>
    public bool IsNumber { get; }

    /// <summary>Whether a successful fetch can change the value.</summary>
    public bool IsFetched { get; }

    /// <summary>The value's kind as a reader of the settings file would name it.</summary>
    public string KindName => IsNumber ? "a whole number" : "a text";

    /// <summary>The field with the key <paramref name="key"/>, or null.</summary>
    public static RemoteConfigField? Find(string key) => All.FirstOrDefault(f => f.Key == key);

    /// <summary>The whole-number value in <paramref name="data"/>.</summary>
    public int GetNumber(RemoteConfigData data) => (int)info.GetValue(data)!;

    /// <summary>The text value in <paramref name="data"/>.</summary>
    public string GetText(RemoteConfigData data) => (string)info.GetValue(data)!;

    /// <summary>Sets the whole-number value in <paramref name="data"/>.</summary>
    public void SetNumber(RemoteConfigData data, int value) => info.SetValue(data, value);

    /// <summary>Sets the text value in <paramref name="data"/>.</summary>
    public void SetText(RemoteConfigData data, string value) => info.SetValue(data, value);
}
