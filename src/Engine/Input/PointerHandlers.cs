namespace Orvix.Engine;

// A pointer event starts at the topmost graphic that catches it, and goes to the nearest node, from there upward,
// that has a component with the matching interface.

/// <summary>Hears the pointer go down on its node.</summary>
public interface IPointerDown { void OnPointerDown(PointerEvent pointer); }

/// <summary>Hears the end of a press on its node, wherever the pointer is by then.</summary>
public interface IPointerUp { void OnPointerUp(PointerEvent pointer); }

/// <summary>Hears a press and a release that were both on its node.</summary>
public interface IPointerClick { void OnPointerClick(PointerEvent pointer); }

/// <summary>Hears the pointer come over its node or anything below it.</summary>
public interface IPointerEnter { void OnPointerEnter(PointerEvent pointer); }

/// <summary>Hears the pointer leave its node.</summary>
public interface IPointerExit { void OnPointerExit(PointerEvent pointer); }

/// <summary>Hears a press turn into a drag.</summary>
public interface IBeginDrag { void OnBeginDrag(PointerEvent pointer); }

/// <summary>Hears every movement of a drag, the first included.</summary>
public interface IDrag { void OnDrag(PointerEvent pointer); }

/// <summary>Hears the end of a drag.</summary>
public interface IEndDrag { void OnEndDrag(PointerEvent pointer); }

/// <summary>Hears the wheel: up and right are positive.</summary>
public interface IWheel { void OnWheel(Vector2 notches); }
