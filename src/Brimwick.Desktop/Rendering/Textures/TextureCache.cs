using System.Runtime.InteropServices;

namespace Brimwick.Desktop.Rendering;

/// <summary>
/// Keeps pictures as textures at the densities they are shown at. A picture shown at a new density goes on using the nearest
/// texture it has while a worker paints the right one, so only a picture that has none at all holds up a frame.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    /// <summary>A zoom passes through most densities faster than this; painting those would be wasted.</summary>
    private const int SettleMilliseconds = 40;
    private const long LeastBudget = 64 << 20;
    private const int WindowsInBudget = 20;
    private const int MostQueued = 48;

    private readonly Dictionary<Picture, List<Raster>> _rasters = [];
    private readonly List<Raster> _pending = [];
    private readonly List<Raster> _missing = [];
    private readonly Queue<(Picture Picture, float Density, TaskFactory Workers)> _ahead = [];
    private long _frame;
    private long _bytes;
    private long _budget = LeastBudget;
    private float _restingDensity = 1;

    /// <summary>How many pictures are still to be painted.</summary>
    public int Backlog => _pending.Count + _ahead.Count;

    /// <param name="canvasDensity">Pixels per unit of a picture that is not scaled.</param>
    /// <param name="windowPixels">The size of the target, with which the memory budget grows.</param>
    public void BeginFrame(float canvasDensity, long windowPixels)
    {
        _frame++;
        _restingDensity = canvasDensity;
        _budget = Math.Max(LeastBudget, WindowsInBudget * 4 * windowPixels);
    }

    /// <summary>The best raster to show the picture with now. It has its texture by the end of <see cref="EndFrame"/>.</summary>
    public Raster Get(Picture picture, float density)
    {
        var wanted = Find(picture, density);
        wanted.UsedInFrame = _frame;
        if (wanted.IsReady)
        {
            return wanted;
        }

        var shown = NearestReady(wanted);
        if (shown is null)
        {
            // Something that first appears tiny is usually about to grow.
            shown = Find(picture, MathF.Max(density, _restingDensity));
            shown.Start(Workers.All);
            _missing.Add(shown);
        }
        shown.UsedInFrame = _frame;
        return shown;
    }

    /// <summary>Waits for the pictures of this frame that have no texture yet.</summary>
    public void EndFrame()
    {
        foreach (var raster in _missing)
        {
            Upload(raster);
        }

        _missing.Clear();
        if (_bytes > _budget)
        {
            Release(keepBytes: _budget * 9 / 10, kept: []);
        }
    }

    /// <summary>Has the picture painted before it is shown, as far as the budget has room.</summary>
    public void Prepare(Picture picture, float density, TaskFactory workers) => _ahead.Enqueue((picture, density, workers));

    /// <summary>Takes in finished work and hands out more. True if the last frame can now be drawn sharper.</summary>
    public bool Update()
    {
        var sharper = false;
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            var raster = _pending[i];
            var onScreen = raster.UsedInFrame == _frame;
            if (raster.IsPainted)
            {
                Upload(raster);
                sharper |= onScreen;
            }
            else if (!raster.IsStarted && !onScreen)
            {
                _pending.RemoveAt(i);
                Forget(raster);
            }
            else if (!raster.IsStarted && Environment.TickCount64 - raster.CreatedAt >= SettleMilliseconds)
            {
                raster.Start(Workers.All);
            }
        }

        while (_pending.Count < MostQueued && _ahead.TryDequeue(out var next))
        {
            if (_bytes < _budget * 3 / 4 && Find(next.Picture, next.Density) is { IsStarted: false } raster)
            {
                raster.Start(next.Workers);
            }
        }

        return sharper;
    }

    /// <summary>Waits until everything the last frame asked for is there. True if anything was not.</summary>
    public bool Sharpen()
    {
        var wanted = _pending.FindAll(raster => raster.UsedInFrame == _frame);
        wanted.ForEach(raster => raster.Start(Workers.All));
        wanted.ForEach(Upload);
        return wanted.Count > 0;
    }

    /// <summary>Frees every texture that is neither on screen nor of a kept picture, and drops the work planned ahead.</summary>
    public void ReleaseAllBut(HashSet<Picture> kept)
    {
        _ahead.Clear();
        Release(keepBytes: 0, kept);
    }

    public void Dispose()
    {
        _frame++;
        ReleaseAllBut([]);
    }

    private Raster Find(Picture picture, float density)
    {
        // A texture rarely lines up with the screen's pixels; on a coarse screen a little excess hides the blur of that.
        var level = Raster.LevelFor(picture, _restingDensity < 0.9f ? density * 1.2f : density);
        var levels = CollectionsMarshal.GetValueRefOrAddDefault(_rasters, picture, out _) ??= [];
        foreach (var known in levels)
        {
            if (known.Level == level)
            {
                return known;
            }
        }

        var raster = new Raster(picture, level) { UsedInFrame = _frame - 1 };
        levels.Add(raster);
        _pending.Add(raster);
        _bytes += raster.Bytes;
        return raster;
    }

    private Raster? NearestReady(Raster wanted)
    {
        Raster? nearest = null;
        foreach (var raster in _rasters[wanted.Picture])
        {
            if (raster.IsReady && (nearest is null || Mismatch(raster) < Mismatch(nearest)))
            {
                nearest = raster;
            }
        }
        return nearest;

        // Too many pixels look better than too few.
        int Mismatch(Raster raster) => Math.Max(raster.Level - wanted.Level, 3 * (wanted.Level - raster.Level));
    }

    private void Upload(Raster raster)
    {
        if (_pending.Remove(raster))
        {
            raster.Upload();
        }
    }

    private void Release(long keepBytes, HashSet<Picture> kept)
    {
        var longestUnusedFirst = _rasters.Values.SelectMany(levels => levels)
            .Where(raster => raster.IsReady && raster.UsedInFrame < _frame && !kept.Contains(raster.Picture))
            .OrderBy(raster => raster.UsedInFrame)
            .ToList();
        foreach (var raster in longestUnusedFirst.TakeWhile(_ => _bytes > keepBytes))
        {
            raster.Unload();
            Forget(raster);
        }
    }

    private void Forget(Raster raster)
    {
        var levels = _rasters[raster.Picture];
        _bytes -= raster.Bytes;
        levels.Remove(raster);
        if (levels.Count == 0)
        {
            _rasters.Remove(raster.Picture);
        }
    }
}
