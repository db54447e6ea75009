namespace Quaverly.Game.Core.Utilities;

public static class EnumUtility
{
    /// <summary>The value whose number is <paramref name="i"/>, whether or not a member has that number.</summary>
    public static T GetAt<T>(int i) where T : struct, Enum => (T)Enum.ToObject(typeof(T), i);

    public static T Random<T>() where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        return members.Length == 0 ? default : members[Dice.Range(0, members.Length)];
    }

    public static int GetLength<T>() where T : struct, Enum => Enum.GetNames<T>().Length;
}
