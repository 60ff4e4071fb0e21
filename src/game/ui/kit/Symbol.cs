namespace Varnell.Ui;

/// <summary>The white glyphs that stand on buttons; each is a file of the atlas "glyphs".</summary>
public enum Symbol
{
    Alert, Arrow, Back, Bell, Calendar, Cart, Chat, Check, Clock, Close, Cloud, Copy, Crown, Document, Down,
    Edit, Exit, Flag, Gift, Heart, Help, Hint, Home, Info, Language, Link, List, Lock, Mail, Map,
    Minus, More, Music, MusicOff, Next, NoAds, Palette, Pause, Play, Plus, Rank, Refresh, Replay, Search, Settings,
    Share, Shield, Shuffle, Skip, Smile, Sound, SoundOff, Star, Swords, Trash, Undo, Up, User, Vibrate, Video,
}
