/*
 * Checks that one holder at a time gets a data folder, whatever already stands at the lock's name.
 * Each case prepares LockPath in a fresh temporary folder, then takes the lock several times. Take
 * returns an object even when refused, and IsHeldElsewhere tells the two outcomes apart.
 */
using System.Diagnostics;

namespace Brimwick.Tests.Engine;

public sealed class FolderLockTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brimwick-lock-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string LockPath => Path.Combine(_folder, FolderLock.FileName);

    /// <summary>Whatever stands at the lock's name, one copy takes the folder and the next is kept off it.</summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("a lock left by a copy that ended")]
    [InlineData("a folder")]
    [InlineData("a link to nothing")]
    [InlineData("a link to a folder")]
    [InlineData("a link to a file")]
    [InlineData("a pipe")]
    public void OnlyOneCopyTakesTheFolder(string standing)
    {
        // The inner folder keeps the standing folder from being empty. "A link to nothing" leads
        // into a folder that does not exist, while the target of "a link to a file" is absent but
        // could be created.
        Action craft = standing switch
        {
            "a lock left by a copy that ended" => () => File.WriteAllText(LockPath, ""),
            "a folder" => () => Directory.CreateDirectory(Path.Combine(LockPath, "inner")),
            "a link to nothing" => () => File.CreateSymbolicLink(LockPath, Path.Combine(_folder, "gone", "lock")),
            "a link to a folder" => () => Directory.CreateSymbolicLink(LockPath, Directory.CreateDirectory(Path.Combine(_folder, "d")).FullName),
            "a link to a file" => () => File.CreateSymbolicLink(LockPath, Path.Combine(_folder, "elsewhere.lock")),
            "a pipe" => () => Process.Start("mkfifo", LockPath).WaitForExit(),
            _ => () => { }
            ,
        };
        craft();

        using var first = FolderLock.Take(_folder);
        using var second = FolderLock.Take(_folder);
        // A third try shows that the refused second one did not disturb the lock.
        using var third = FolderLock.Take(_folder);

        Assert.Equal((false, true, true), (first.IsHeldElsewhere, second.IsHeldElsewhere, third.IsHeldElsewhere));
        // The second and third are still open here, so the next can succeed only if a refused copy
        // holds nothing.
        first.Dispose();
        using var next = FolderLock.Take(_folder);
        Assert.False(next.IsHeldElsewhere);
    }
}
