/*
 * Two-way storage choice in which an unset field reads as Inner, the zero value.
 */
namespace Kelmo;

public enum StorageType
{
    Inner = 0,
    External = 1,
}
