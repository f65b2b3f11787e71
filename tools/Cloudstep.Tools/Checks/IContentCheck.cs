namespace Cloudstep.Tools.Checks;

/// <summary>A rule that the content must keep.</summary>
internal interface IContentCheck
{
    /// <summary>Reports each breach to the library, which has already built everything that it holds.</summary>
    void Run(ContentLibrary content);
}
