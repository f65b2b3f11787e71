namespace Cloudstep;

/// <summary>A list that content may give as its items alone.</summary>
[Authored]
public sealed class SampleList<T>
{
    /// <summary>The items.</summary>
    [Shorthand] public List<T> data = [];

    public int Count => data.Count;

    public T Item(int index) => data[index];
}
