using Glimward.Engine.Storage;

namespace Quorvix.Hoardex;

/// <summary>A store kept as Base64 text under one key of the engine's preference store; Save flushes that store.</summary>
public sealed class HoardexPlayerPrefs : Hoardex
{
    internal HoardexPlayerPrefs(string id) : base(id, HoardexLocation.PlayerPreferences) { }

    public override void Save()
    {
        var bytes = EncryptTable();
        if (bytes is null || bytes.Length == 0) return;
        Prefs.SetString(id, Convert.ToBase64String(bytes));
        Prefs.Save();
    }

    public override void SaveAsync(Action<Hoardex>? onCompleted)
    {
        Save();
        onCompleted?.Invoke(this);
    }
}
