namespace Pallowen.Engine.Scene;

/// <summary>Something costly, such as a mesh, a texture or a sound, that is made only when it is first needed.</summary>
public abstract class Asset
{
    public abstract bool IsReady { get; }

    /// <summary>Makes it now unless it is made already. Any thread may call this.</summary>
    public abstract void Prepare();
}

/// <summary>An asset whose content is a <typeparamref name="T"/>. The recipe may run on a worker thread.</summary>
public class Asset<T>(Func<T> make) : Asset
{
    private volatile Lazy<T> content = new(make);

    public T Content => content.Value;

    public override bool IsReady => content.IsValueCreated;

    public override void Prepare() => _ = content.Value;

    /// <summary>Lets go of the content, which is made anew should it be needed again.</summary>
    protected void Forget()
    {
        if (content.IsValueCreated) content = new(make);
    }
}
