/*
 * Sorts in place by recursion: Partition puts one pivot in its final position, and Quick_Sort then
 * handles the two sides without it.
 */
namespace Milvet;

/// <summary>Quicksort of a range with inclusive bounds. Despite their names, the inverse forms sort ascending too.</summary>
public static class SortingUtils
{
    public static void Quick_Sort(int[] arr, int left, int right)
    {
        if (left >= right)
            return;
        var pivot = Partition(arr, left, right);
        Quick_Sort(arr, left, pivot - 1);
        Quick_Sort(arr, pivot + 1, right);
    }

    public static int Partition(int[] arr, int left, int right)
    {
        // Elements from left + 1 to lastSmaller are below the pivot, which waits at left until the
        // final swap. With [3, 1, 2] the result is [2, 1, 3] and 2 is returned.
        var lastSmaller = left;
        for (var i = left + 1; i <= right; i++)
        {
            if (arr[i] >= arr[left])
                continue;
            lastSmaller++;
            (arr[lastSmaller], arr[i]) = (arr[i], arr[lastSmaller]);
        }
        (arr[left], arr[lastSmaller]) = (arr[lastSmaller], arr[left]);
        return lastSmaller;
    }

    public static void Quick_Sort_Inverse(int[] arr, int left, int right) => Quick_Sort(arr, left, right);

    public static int Partition_Inverse(int[] arr, int left, int right) => Partition(arr, left, right);
}
