using System.Collections;

namespace EG;

/// <summary>An authored list of conditions or effects, written as a collection expression.</summary>
public abstract class BaseListGroup<TGroup>(string label) : IEnumerable<TGroup>
{
    public List<TGroup> groups = [];
    public string labelText = label;

    public void Add(TGroup group) => groups.Add(group);

    public bool HasGroup() => groups.Count > 0;

    public IEnumerator<TGroup> GetEnumerator() => groups.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
