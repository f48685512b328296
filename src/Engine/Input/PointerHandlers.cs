namespace Marrowfield.Engine.Input;

/// <summary>
/// A component whose object's rectangle catches the pointer. An event goes to the object hit or, failing that, to
/// the nearest one above it that handles that kind. <see cref="Pointer.Position"/> says where.
/// </summary>
public interface IPointerHandler;

/// <summary>The pointer is over the object for as long as it is over anything below it.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}

/// <summary>Hears the press itself, before it is known to be a click or a drag.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown();

    /// <summary>Goes to whatever was pressed, wherever the pointer is by now.</summary>
    void OnPointerUp() { }
}

/// <summary>A press and a release on the same object, without a drag between them.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick();
}

/// <summary>A press that moves too far to be a click.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragBegin() { }

    /// <param name="delta">In world space.</param>
    void OnDrag(Vector2 delta);

    void OnDragEnd() { }
}

/// <summary>Takes the wheel while the pointer is over it.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(Vector2 notches);
}

/// <summary>Narrows the part of the object's rectangle that catches the pointer.</summary>
public interface IHitShape
{
    /// <param name="point">From the object's pivot, y up.</param>
    bool Contains(Vector2 point);
}
