namespace Cloudstep;

/// <summary>The hooks of something pooled. Of a scene object's components, only the first that answers them gets them.</summary>
public interface IPoolObject
{
    /// <summary>After it has been taken, placed and activated.</summary>
    void OnGet();

    /// <summary>When it is given back, while it is still active and in its place.</summary>
    void OnReturn() { }
}
