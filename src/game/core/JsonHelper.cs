namespace Milvet;

/// <summary>Carries a bare array through the simple serializer, which only takes records.</summary>
public static class JsonHelper
{
    public static T[]? getJsonArray<T>(string json) => SimpleJson.Read<Wrapper<T>>("{ \"array\": " + json + "}")?.array;

    public static string arrayToJson<T>(T[] array) => SimpleJson.Write(new Wrapper<T> { array = array });

    public sealed class Wrapper<T>
    {
        public T[]? array;
    }
}
