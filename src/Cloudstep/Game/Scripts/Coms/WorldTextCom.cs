namespace Cloudstep;

/// <summary>A label in the world: a language text, or whatever is written to it until the language next changes.</summary>
[Authored]
public sealed class WorldTextCom : Script
{
    /// <summary>The label.</summary>
    public required Label txt;

    /// <summary>The id of the language text that it shows; 0 for none.</summary>
    public int langId;

    public string Txt
    {
        set => txt.Text = value;
    }

    /// <summary>Changes the language text at once, whether or not the label has been created yet.</summary>
    public void ShowText(int id)
    {
        langId = id;
        Txt = LanguageManager.Get(id);
    }

    public void ShowSeconds(double seconds) => txt.Show("{0:F2}s", seconds);

    protected override void OnCreate() => LanguageManager.Follow(this, () => ShowText(langId));
}
