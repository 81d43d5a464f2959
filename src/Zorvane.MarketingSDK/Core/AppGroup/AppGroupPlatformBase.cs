namespace Zorvane.MarketingSDK.Core.AppGroup;

/// <summary>A store of texts that the maker's games on one phone share.</summary>
public abstract class AppGroupPlatformBase(Settings settings)
{
    protected Settings Settings { get; } = settings;

    public virtual void Initialize() { }

    public abstract string[] GetKeys();

    public abstract bool SetValue(string key, string value);

    public abstract string? GetValue(string key);

    public abstract void Remove(string key);

    public abstract void RemoveAll();
}
