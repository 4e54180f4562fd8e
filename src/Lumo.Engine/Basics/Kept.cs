namespace Lumo.Engine;

/// <summary>
/// A public member that nothing in the app calls, kept because the app's design names it: on a type, every member of it.
/// Everything not so marked is in use, which a test holds.
/// </summary>
[AttributeUsage(AttributeTargets.All & ~AttributeTargets.Assembly, Inherited = false)]
public sealed class KeptAttribute : Attribute;
