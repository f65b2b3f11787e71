using System.Collections.ObjectModel;

namespace Cloudstep;

/// <summary>Record ids, each once, in the order in which they were added.</summary>
public sealed class IdSet : Collection<int>
{
    protected override void InsertItem(int index, int item)
    {
        if (!Contains(item))
            base.InsertItem(index, item);
    }
}
