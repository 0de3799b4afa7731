namespace Tarvello.Game;

public sealed partial class LevelBuilder
{
    /// <summary>One laid-out track object, shared by the builder, the spawner and the object that plays it.</summary>
    public sealed class ObjectInfo
    {
        public int index;
        public float timeAppear;
        public float duration;
        public string objectDefine = "";

        /// <summary>y is the height above the track's base in world units; z is in stretched seconds.</summary>
        public Vector3 start, end;

        /// <summary>None for the records that the builder adds itself.</summary>
        public LevelNote? noteData;

        /// <summary>Stands by which the object raises the track, or lowers it when negative.</summary>
        public int height;

        public ObjectInfo() { }

        public ObjectInfo(LevelNote note) : this(note.index, note.timeAppear, note.duration, note.objectDefine) =>
            noteData = note;

        public ObjectInfo(int index, float timeAppear, float duration, string objectDefine)
        {
            this.index = index;
            this.timeAppear = timeAppear;
            this.duration = duration;
            this.objectDefine = objectDefine;
        }

        public float TimeEnd => timeAppear + duration;

        public bool IsSlider => Holds(ObjectCode.Slider);
        public bool IsPlatform => Holds(ObjectCode.Platform);
        public bool IsBridge => Holds(ObjectCode.Bridge);
        public bool IsDiamond => Holds(ObjectCode.Diamond);
        public bool IsHeel => Holds(ObjectCode.Heel);
        public bool IsWinZone =>
            Holds(Constants.ObjectDefine.END1) || Holds(Constants.ObjectDefine.END2) || Holds(ObjectCode.YachtEnd);

        bool Holds(string text) => objectDefine.Contains(text, StringComparison.Ordinal);
    }
}
