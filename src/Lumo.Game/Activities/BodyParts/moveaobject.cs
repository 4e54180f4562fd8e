namespace Lumo.Game.BodyParts;

/// <summary>Marks an object as movable; it has no behaviour.</summary>
public sealed class @moveaobject : Component;
