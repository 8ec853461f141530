namespace EG;

public interface IItemDetailCallback
{
    /// <summary>The close-up this component lies in was closed or replaced by another.</summary>
    void OnCloseDetail();
}
