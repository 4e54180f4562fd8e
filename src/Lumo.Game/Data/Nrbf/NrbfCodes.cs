/*
 * Byte codes that NrbfReader and NrbfWriter share; both cast between these enums and raw stream
 * bytes, so the numbers are fixed.
 */
namespace Lumo.Game;

enum NrbfRecord : byte
{
    Header = 0,
    ClassWithId = 1,
    ClassWithMembers = 3,
    ClassWithMembersAndTypes = 5,
    String = 6,
    Array = 7,
    TypedPrimitive = 8,
    Reference = 9,
    Null = 10,
    End = 11,
    Library = 12,
    ShortNullRun = 13,
    NullRun = 14,
    PrimitiveArray = 15,
}

/// <summary>
/// Position gives the code, from Primitive 0 to PrimitiveArray 7.
/// </summary>
enum NrbfMemberType : byte { Primitive, String, Object, SystemClass, Class, ObjectArray, StringArray, PrimitiveArray }

enum NrbfPrimitive : byte { None = 0, Boolean = 1, Byte = 2, Int32 = 8 }
