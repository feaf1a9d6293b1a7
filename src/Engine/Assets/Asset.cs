namespace LittleDays.Engine;

/// <summary>Something that many nodes share and that copying a node never copies: a mesh, a texture, a clip.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} {Name}";
}

/// <summary>A set of content that registers its assets and scenes. Registering must be cheap: build nothing here.</summary>
public interface IContentPack
{
    void Register();
}

/// <summary>A load that finishes in a later frame.</summary>
public sealed class Loading<T> where T : class
{
    public bool IsDone { get; private set; }

    /// <summary>Null until done, and when there is nothing at the path.</summary>
    public T? Result { get; private set; }

    /// <summary>For a routine: <c>yield return loading.Done;</c></summary>
    public Wait Done => Wait.Until(() => IsDone);

    internal void Finish(T? result) => (Result, IsDone) = (result, true);
}
