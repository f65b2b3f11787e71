namespace Cloudstep;

/// <summary>One text in both languages. "{0}" stands for the first argument.</summary>
public sealed class LanguageConfig : ConfigBase
{
    public string zh = "";
    public string en = "";
}
