namespace Whistlestop.Platform.Injection;

public interface IObjectResolver
{
    T Resolve<T>() where T : notnull;

    void Inject(object target);

    /// <summary>Injects every component on the object and below it, inactive ones too, and none twice.</summary>
    void InjectTree(SceneObject root);
}
