namespace Cloudstep;

[Authored]
public sealed class SampleList<T>
{
    [Shorthand] public List<T> data = [];

    public int Count => data.Count;

    public T Item(int index) => data[index];
}
