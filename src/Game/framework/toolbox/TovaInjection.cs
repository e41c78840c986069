/*
 * Fills the marked fields of objects from a table of instances keyed by type. Bind everything
 * first, then call PostBinding, which injects the bound objects into one another; others are
 * passed to Inject singly. A lookup that fails here moves on to the parent injector, so a child's
 * binding hides its parent's.
 */
using System.Reflection;

namespace Game.Framework;

/// <summary>A minimal injector that fills marked fields, for objects that live outside the scenes' containers.</summary>
public static class TovaInjection
{
    public interface ITovaInjectable;

    /// <summary>Marks a field that <see cref="TovaInjector"/> fills.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class TovaInject : Attribute;

    public sealed class TovaInjectorException(string message) : Exception(message);

    public sealed class TovaInjector(TovaInjector? parent = null)
    {
        private const BindingFlags OwnFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        private static readonly Dictionary<Type, FieldInfo[]> MarkedFields = [];

        private readonly Dictionary<Type, object> _objects = [];

        /// <summary>
        /// Keyed by the static type T, not the runtime type: an object bound as an interface is
        /// found only by that interface. Binding T again replaces the instance.
        /// </summary>
        public void Bind<T>(T instance) where T : notnull => _objects[typeof(T)] = instance;

        public void PostBinding()
        {
            foreach (var instance in _objects.Values)
                Inject(instance);
        }

        public void Inject(object instance)
        {
            foreach (var field in MarkedFieldsOf(instance.GetType()))
                field.SetValue(instance, Get(field.FieldType));
        }

        public object Get(Type type) =>
            _objects.GetValueOrDefault(type)
            ?? parent?.Get(type)
            ?? throw new TovaInjectorException("Could not get " + type.FullName + " from injector");

        public T GetInstance<T>() => (T)Get(typeof(T));

        private static FieldInfo[] MarkedFieldsOf(Type? type)
        {
            if (type is null)
                return [];

            if (!MarkedFields.TryGetValue(type, out var fields))
            {
                var own = type.GetFields(OwnFields).Where(field => field.IsDefined(typeof(TovaInject)));
                // Private fields of a base class are not reported for a derived type, so each
                // level lists its own and adds those of its base, cached per type.
                MarkedFields[type] = fields = [.. own, .. MarkedFieldsOf(type.BaseType)];
            }
            return fields;
        }
    }
}
