namespace Orvix.Engine;

// These reach the components on a collider's node and on the node of its body. After an exit the other collider may
// already be destroyed.

/// <summary>Hears an overlap begin in which one side is a trigger and at least one side has a body.</summary>
public interface ITriggerEnter { void OnTriggerEnter(Collider other); }

/// <summary>Hears such an overlap end, also because one side was switched off or destroyed.</summary>
public interface ITriggerExit { void OnTriggerExit(Collider other); }

/// <summary>Hears two solid colliders meet.</summary>
public interface IContactEnter { void OnContactEnter(Collider other); }

/// <summary>Hears two solid colliders part.</summary>
public interface IContactExit { void OnContactExit(Collider other); }
