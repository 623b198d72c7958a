using System.Text.Json;

namespace GameMain;

/// <summary>The texts in force.</summary>
public sealed class LoadText : TextMode
{
    public static LoadText Instance { get; } = new();

    /// <summary>Takes over the texts of a JSON file with the field names of <see cref="TextMode"/>, unless it is unreadable.</summary>
    public void InitConfigData(byte[]? asset)
    {
        if (asset is null)
            return;
        try
        {
            var texts = AssetJson.Read<TextMode>(asset);
            foreach (var field in typeof(TextMode).GetFields().Where(field => !IsFixed(field.Name)))
                field.SetValue(this, field.GetValue(texts));
        }
        catch (JsonException error)
        {
            Log.Warning($"The launcher's texts cannot be read: {error.Message}");
        }
    }

    private static bool IsFixed(string label) =>
        label.StartsWith("Label_Dlc_", StringComparison.Ordinal)
        || label is nameof(Label_Load_Load_Complete) or nameof(Label_Had_Update)
            or nameof(Label_RequestVersionIng) or nameof(Label_RequestVersionInfo);
}
