namespace MY;

/// <summary>What a record file holds: a packed payload and the slot it belongs to.</summary>
public abstract class SaveRecord(int slot)
{
    public string binary = "";
    public int saveSlotNo = slot;

    /// <summary>Brings <see cref="binary"/> up to date.</summary>
    public abstract void OnBeforeWrite();

    /// <summary>Unpacks <see cref="binary"/>.</summary>
    /// <exception cref="InvalidDataException">It is damaged or holds another kind of payload.</exception>
    public abstract void OnAfterRead();
}

/// <summary>A record with a payload that <see cref="BineryConverter"/> can pack.</summary>
public abstract class SaveRecord<TPayload>(int slot = 1) : SaveRecord(slot)
{
    /// <summary>The payload; unset in a new record and in one whose file held none.</summary>
    public TPayload? data;

    public bool HasPayload => !EqualityComparer<TPayload>.Default.Equals(data, default);

    public override void OnBeforeWrite()
    {
        if (HasPayload)
        {
            binary = new BineryConverter().Serialize(data);
        }
    }

    public override void OnAfterRead()
    {
        if (binary != "")
        {
            data = new BineryConverter().Deserialize<TPayload>(binary);
        }
    }
}
