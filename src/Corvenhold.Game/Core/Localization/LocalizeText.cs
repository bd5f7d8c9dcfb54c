namespace Corvenhold.Game;

/// <summary>
/// For an authored label that needs more than the kit's own translation: one whose text is an id of the language
/// table, or has placeholders. It is translated once, when it is first shown.
/// </summary>
public sealed class LocalizeText : Component
{
    /// <summary>Looks the text up in Korean too.</summary>
    public bool useUniqueId;

    /// <summary>The values of {0}, {1} and so on.</summary>
    public string[] strs = [];
    public string currentText = "";

    protected override void Start()
    {
        if (Object is not Label label)
        {
            Log.Error("Text, TMP 두가지 모두 불러올 수 없음");
            return;
        }

        var format = IsKorean && !useUniqueId ? label.Text : LocalizeManager.instance.GetString(label.Text);
        label.Text = currentText = strs.Length == 0 ? format : string.Format(format, strs);
    }
}
