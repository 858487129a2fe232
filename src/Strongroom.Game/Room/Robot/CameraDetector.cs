using Strongroom.Core;

namespace Strongroom.Room;

/// <summary>Whether the ceiling camera sees a step of the robot, and whether the open safe gate slams for it.</summary>
public static class CameraDetector
{
    public enum DetectState { None = 0, Detected = 1, DetectedAndLock = 2 }

    public static DetectState GetDetectState(RoomModel roomModel, int prevPosition, int currentPosition)
    {
        // The coin locker's mouth is out of the camera's view, and the open blind locker's door hides the gate.
        if ((prevPosition, currentPosition) is (4, 5) or (5, 4)) return DetectState.None;
        if (currentPosition is 0 or 1 && roomModel.GetCustom("BlindLockerState") == 1) return DetectState.None;
        return roomModel.GetCustom("SafeGateState") == 1 ? DetectState.DetectedAndLock : DetectState.Detected;
    }
}
