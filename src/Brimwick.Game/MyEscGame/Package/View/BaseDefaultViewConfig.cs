namespace EG;

/// <summary>A source of a starting view pair.</summary>
public abstract class BaseDefaultViewConfig : Component
{
    public abstract (string nowID, string preID) GetData();
}
