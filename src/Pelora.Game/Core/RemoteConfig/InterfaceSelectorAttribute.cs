namespace Pelora.Game.Core.RemoteConfig;

/// <summary>Says which interface the type named in a text field must implement.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InterfaceSelectorAttribute : Attribute
{
    public InterfaceSelectorAttribute(Type interfaceType)
    {
        if (interfaceType.IsInterface)
        {
            InterfaceType = interfaceType;
        }
        else
        {
            Log.Error($"{interfaceType.Name} یک اینترفیس نیست!");
        }
    }

    public Type? InterfaceType { get; }
}
