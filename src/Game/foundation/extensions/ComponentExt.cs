namespace VantrelExtensionMethods;

public static class ComponentExt
{
    // Extends the component (not its object), so it never clashes with SceneObjectExt's twin.
    public static T GetOrAddComponent<T>(this Component component) where T : Component, new() =>
        component.SceneObject.GetOrAddComponent<T>();
}
