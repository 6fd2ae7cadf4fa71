namespace Ostrum.Engine;

/// <summary>
/// Text keys with an integer, a float or a text each. Changes reach the disk on another thread within a second, and
/// always as they stood at the end of a frame, so what one frame changes is saved together or not at all.
/// </summary>
public sealed class PreferenceStore(PreferenceFile file, EngineLog log)
{
    private const float PromptDelay = 0.4f;
    private const float RunningDelay = 25;
    private const float RetryDelay = 2;

    private readonly Dictionary<string, object> _values = file.Load();
    private float _secondsToSave = float.PositiveInfinity;
    private Task<string?>? _writing;
    private bool _isFailing;

    /// <summary>Gives the reason, once for each row of failed saves.</summary>
    public event Action<string>? BeganFailing;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value, PromptDelay);

    /// <param name="running">The value changes all the time, like a clock, and may wait for the next save.</param>
    public void SetFloat(string key, float value, bool running = false)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), $"\"{key}\" must be a finite number.");
        Set(key, value, running ? RunningDelay : PromptDelay);
    }

    /// <inheritdoc cref="SetFloat"/>
    public void SetString(string key, string value, bool running = false) =>
        Set(key, value, running ? RunningDelay : PromptDelay);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            SaveWithin(PromptDelay);
    }

    public void DeleteAll()
    {
        _values.Clear();
        SaveWithin(PromptDelay);
    }

    /// <summary>Returns once every change is on disk, or has failed to get there.</summary>
    public void Flush()
    {
        FinishWriting();
        if (float.IsFinite(_secondsToSave))
            BeginWriting();
        FinishWriting();
    }

    internal void SaveIfDue(float realSeconds)
    {
        _secondsToSave -= realSeconds;
        if (_writing is { IsCompleted: true })
            FinishWriting();
        if (_writing is null && _secondsToSave <= 0)
            BeginWriting();
    }

    private T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set(string key, object value, float delay)
    {
        if (value.Equals(_values.GetValueOrDefault(key)))
            return;

        _values[key] = value;
        SaveWithin(delay);
    }

    private void SaveWithin(float seconds) => _secondsToSave = Math.Min(_secondsToSave, seconds);

    private void BeginWriting()
    {
        var snapshot = new Dictionary<string, object>(_values);
        _secondsToSave = float.PositiveInfinity;
        _writing = Task.Run(() => Write(snapshot));
    }

    /// <returns>What went wrong, or null.</returns>
    private string? Write(Dictionary<string, object> snapshot)
    {
        try
        {
            file.Save(snapshot);
            return null;
        }
        catch (Exception error) when (PreferenceFile.IsDiskError(error))
        {
            return error.Message;
        }
    }

    private void FinishWriting()
    {
        if (_writing is null)
            return;

        var failure = _writing.GetAwaiter().GetResult();
        _writing = null;
        if (failure is not null)
            SaveWithin(RetryDelay);
        if (failure is not null && !_isFailing)
        {
            log.Error($"Progress could not be saved; trying again: {failure}");
            BeganFailing?.Invoke(failure);
        }

        _isFailing = failure is not null;
    }
}
