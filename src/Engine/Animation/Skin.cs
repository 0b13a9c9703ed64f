namespace Glimward.Engine.Animation;

/// <summary>
/// Attachments by (slot index, attachment name). A skeleton looks a name up in its skin first, then in the data's
/// default skin, so a skin only needs the attachments that differ (a look builds one per character).
/// </summary>
public sealed class Skin
{
    private readonly Dictionary<(int Slot, string Name), Attachment> _attachments = new();

    public string Name { get; }

    public int Count => _attachments.Count;

    public Skin(string name) => Name = name;

    public void SetAttachment(int slotIndex, string name, Attachment attachment) =>
        _attachments[(slotIndex, name)] = attachment;

    public bool RemoveAttachment(int slotIndex, string name) => _attachments.Remove((slotIndex, name));

    public Attachment? GetAttachment(int slotIndex, string name) =>
        _attachments.TryGetValue((slotIndex, name), out var a) ? a : null;

    /// <summary>Copies every attachment of <paramref name="other"/> into this skin (later copies win).</summary>
    public Skin AddSkin(Skin other)
    {
        foreach (var (key, value) in other._attachments) _attachments[key] = value;
        return this;
    }

    public IEnumerable<(int Slot, string Name, Attachment Attachment)> Entries =>
        _attachments.Select(kv => (kv.Key.Slot, kv.Key.Name, kv.Value));

    /// <summary>The pictures of the skin's sprite attachments (for drawing them ahead).</summary>
    public IEnumerable<Rendering.Sprite> Sprites()
    {
        foreach (var a in _attachments.Values)
            if (a is SpriteAttachment s) yield return s.Sprite;
    }

    public override string ToString() => Name;
}
