namespace Vantorel.Engine.Host;

/// <summary>The devices and back ends that the host gave the running world.</summary>
public static class Services
{
    /// <summary>The first service of a type, or none.</summary>
    public static T? Find<T>()
        where T : class
    {
        IReadOnlyList<object> services = World.Current.Options.Services;
        for (int i = 0; i < services.Count; i++)
        {
            if (services[i] is T service)
                return service;
        }
        return null;
    }

    /// <summary>A service that every host must supply.</summary>
    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host supplies no {typeof(T).Name}.");
}
