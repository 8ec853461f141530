namespace EG;

public interface ISyncable
{
    /// <summary>Sets what the component shows from the current flags, without changing any.</summary>
    void Sync();
}
