/*
 * Decides which tween, wait or call a Motion step adds.
 */
namespace DT;

public enum MotionType { Move, Rotate, Scale, Fade, Interval, Callback }
