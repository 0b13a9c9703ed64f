namespace Glimward.Engine.Animation;

/// <summary>Something a slot shows. Attachments are shared by every skeleton built from the same data.</summary>
public abstract class Attachment
{
    public string Name { get; }

    protected Attachment(string name) => Name = name;

    public override string ToString() => Name;
}
