/*
 * Writes a fixed log line when RunBatch is called.
 */
namespace EG;

public sealed class UpdateBatch : Component
{
    public void RunBatch() => Log.Info("Batch Succeeded");
}
