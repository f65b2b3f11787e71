namespace Cloudstep;

/// <summary>One text in both languages. "{0}" stands for the first argument.</summary>
public sealed class LanguageConfig : ConfigBase
{
    /// <summary>The text in Chinese.</summary>
    public string zh = "";

    /// <summary>The text in English.</summary>
    public string en = "";
}
