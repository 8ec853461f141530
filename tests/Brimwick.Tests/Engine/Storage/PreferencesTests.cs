namespace Brimwick.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestHost _host = TestHost.Show(() => new SceneObject("Root"));

    private string FilePath => Path.Combine(_host.DataFolder, Preferences.FileName);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ValuesSurviveARelaunch()
    {
        _host.Run.Preferences.SetInt("Slot", 3);
        _host.Run.Preferences.SetFloat("Volume", 0.3f);

        var preferences = _host.Launch().Run.Preferences;

        Assert.Equal((3, 0.3f, false), (preferences.GetInt("Slot"), preferences.GetFloat("Volume"), preferences.Has("Other")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Slot\": 3, \"Vol")]
    [InlineData("{\"Slot\": 3, \"Volume\": \"loud\"}")]
    [InlineData("{\"Slot\": 1e999}")]
    [InlineData("[3]")]
    public void ADamagedFileIsKeptAsideAndLogged(string content)
    {
        File.WriteAllText(FilePath, content);

        Assert.False(_host.Launch().Run.Preferences.Has("Slot"));
        Assert.Single(_host.Errors);
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(_host.DataFolder, "*.damaged*"))));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndTheGameGoesOn()
    {
        _host.Run.Preferences.SetInt("Slot", 1);
        _host.DiskFaults = new DiskFaults { FailAt = 1, StaysFull = true, Armed = true };
        _host.Launch();

        _host.Run.Preferences.SetInt("Slot", 2);
        _host.Step();

        Assert.Equal(2, _host.Run.Preferences.GetInt("Slot"));
        Assert.Single(_host.Errors);
        _host.DiskFaults = null;
        Assert.Equal(1, _host.Launch().Run.Preferences.GetInt("Slot"));
    }
}
