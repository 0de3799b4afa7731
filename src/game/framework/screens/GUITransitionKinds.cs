/*
 * Names a screen's states and transition choices; an unset field holds each enum's first member.
 */
namespace Hollen.GUI;

public enum GUIStatus { Invalid, Ready, Showing, Showed, Hiding, Hidden }

public enum GUIHideAction { Disable, Destroy }

public enum GUIAnimationType { None, AnimationClip, Scripting }

public enum GUIAnimShowHide { Direct, MoveHorizontal, MoveVertical, RotateX, RotateY, RotateZ, Zoom }
