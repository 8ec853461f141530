namespace MY;

/// <summary>A component that initialises itself once, on first use.</summary>
public abstract class ComponentWithInit : Component
{
    private bool _isInitialized;

    public void InitIfNeeded()
    {
        if (_isInitialized)
        {
            return;
        }

        Init();
        _isInitialized = true;
    }

    protected virtual void Init() { }
}
