/*
 * Turns a method found by reflection into a typed delegate that can be called with an untyped
 * argument. For picks Plain or Taking by the parameter count and closes it over the method's
 * types. Accepts is the test to make before Invoke, which casts without checking.
 */
using System.Reflection;

namespace Vantorel.Engine.Objects.Messages;

/// <summary>A <see cref="HandlerAttribute"/> method, bound once so that calling it costs a delegate call.</summary>
internal abstract class Handler
{
    /// <summary>Stands for "no argument at all", since null is a proper one.</summary>
    public static readonly object NoArgument = new();

    public abstract Type? Parameter { get; }

    public static Handler For(MethodInfo method)
    {
        // The return type is tested first, whatever the parameters. A method void Open(int n)
        // declared on Door becomes Taking<Door, int>.
        Type type = method.GetParameters() switch
        {
            _ when method.ReturnType != typeof(void) => throw Unfit(method),
            [] => typeof(Plain<>).MakeGenericType(method.DeclaringType!),
            [var only] => typeof(Taking<,>).MakeGenericType(method.DeclaringType!, only.ParameterType),
            _ => throw Unfit(method),
        };
        return (Handler)Activator.CreateInstance(type, method)!;
    }

    public abstract bool Accepts(object? argument);

    public abstract void Invoke(Component receiver, object? argument);

    static InvalidOperationException Unfit(MethodInfo method) =>
        new($"The handler {method.DeclaringType}.{method.Name} must return nothing and take at most one parameter.");

    sealed class Plain<TReceiver>(MethodInfo method) : Handler
        where TReceiver : Component
    {
        /// <summary>
        /// The delegate is bound to no instance but takes the receiver as its first argument, so
        /// one handler serves every component of the type.
        /// </summary>
        readonly Action<TReceiver> m_call = method.CreateDelegate<Action<TReceiver>>();

        public override Type? Parameter => null;

        public override bool Accepts(object? argument) => true;

        public override void Invoke(Component receiver, object? argument) => m_call((TReceiver)receiver);
    }

    sealed class Taking<TReceiver, TArgument>(MethodInfo method) : Handler
        where TReceiver : Component
    {
        readonly Action<TReceiver, TArgument> m_call = method.CreateDelegate<Action<TReceiver, TArgument>>();

        public override Type? Parameter => typeof(TArgument);

        /// <summary>
        /// Null passes only where the parameter can hold it: string and int? take it, int does not.
        /// The type must match without conversion, so a boxed int is refused for a float.
        /// NoArgument is ruled out by name because an object parameter would otherwise accept it.
        /// </summary>
        public override bool Accepts(object? argument) =>
            argument is null ? default(TArgument) is null : argument is TArgument && argument != NoArgument;

        public override void Invoke(Component receiver, object? argument) =>
            m_call((TReceiver)receiver, (TArgument)argument!);
    }
}
