namespace Pallowen.Engine.Scene;

/// <summary>Something costly, such as a mesh, a texture or a sound, that is made only when it is first needed.</summary>
public abstract class Asset
{
    public abstract bool IsReady { get; }

    /// <summary>Makes it now unless it is made already. Any thread may call this.</summary>
    public abstract void Prepare();
}

/// <summary>An asset whose content is a <typeparamref name="T"/>. The recipe may run on a worker thread.</summary>
public class Asset<T> : Asset
{
    // Only an asset that may be made again holds on to its recipe, and with it to whatever the recipe refers to.
    private readonly Func<T>? remake;
    private volatile Lazy<T> content;

    public Asset(Func<T> make) : this(make, canBeMadeAgain: false) { }

    protected Asset(Func<T> make, bool canBeMadeAgain) => (content, remake) = (new(make), canBeMadeAgain ? make : null);

    public T Content => content.Value;

    public override bool IsReady => content.IsValueCreated;

    public override void Prepare() => _ = content.Value;

    /// <summary>Lets go of the content, which is made anew should it be needed again.</summary>
    protected void Forget()
    {
        if (remake is null) throw new InvalidOperationException("This asset cannot be made again.");
        if (content.IsValueCreated) content = new(remake);
    }
}
