namespace Cloudstep;

/// <summary>Keeps a language text in the label on its object.</summary>
[Authored]
public sealed class UILangCom : Script
{
    /// <summary>The id of the text that the label shows.</summary>
    public int langId;

    protected override void OnCreate()
    {
        if (Object.Find<Label>() is { } label)
            LanguageManager.Follow(this, () => label.Text = LanguageManager.Get(langId));
    }
}
