/*
 * Lists the pictures that IconPainter draws and Chrome makes into sprites. Chrome.Sticker and
 * Chrome.Sign build sprite names from the member's name, so renaming a member renames its sprites
 * too.
 */
namespace Vellica.Engine.UI.Kit;

/// <summary>The kit's drawn icons.</summary>
public enum Icon
{
    Back, Next, Up, Down, Close, Check, Plus, Minus, Menu, More, Refresh, Undo, Swap,
    Play, Pause, Stop, Skip, Rewind,
    Heart, Star, Sparkle, Crown, Medal, Trophy, Flag,
    Coin, SilverCoin, Gem, Ticket, ExchangeTicket, Gift, Capsule, Shop,
    Person, Friend, AddFriend, Smile, Mail, Talk, Bell, Home, Calendar, Clock,
    Music, Microphone, Speaker, Mute, Movie, Camera, Photo, Book,
    Dress, Top, Skirt, Shoe, Bow, Glasses, Eye, Palette, Tag,
    Gear, Help, Info, Warning, Block, Search, Sort, Filter, Lock, Edit, Eraser, Trash, Copy, Share, Download, Link, QrCode,
}
