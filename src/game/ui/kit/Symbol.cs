namespace Varnell.Ui;

/// <summary>The white glyphs that stand on buttons; each is a file of the atlas "glyphs".</summary>
public enum Symbol
{
    Back, Chat, Close, Cloud, Crown, Down, Edit, Flag, Gift, Heart, Help, Hint, Home, Language,
    List, Lock, Mail, Map, Minus, Music, MusicOff, Next, Palette, Pause, Play, Plus, Rank, Refresh,
    Replay, Settings, Share, Shuffle, Skip, Sound, SoundOff, Star, Trash, Undo, Up, User, Video,
}
