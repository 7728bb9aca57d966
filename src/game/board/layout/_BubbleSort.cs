namespace Vorlik.Game.Board;

public static class _BubbleSort
{
    public static class Sort
    {
        /// <summary>Sorts in place from the highest node to the lowest. Nodes at one height keep their order.</summary>
        public static Node[] Bubble_Sort(Node[] sortArray)
        {
            for (int end = sortArray.Length - 1; end > 0; end--)
            {
                for (int i = 0; i < end; i++)
                {
                    var (first, second) = (sortArray[i], sortArray[i + 1]);
                    if (first.Exists && second.Exists && first.Position.Y < second.Position.Y)
                        Swap(ref sortArray[i], ref sortArray[i + 1]);
                }
            }

            return sortArray;
        }

        public static void Swap(ref Node FirstArg, ref Node SecondArg) =>
            (FirstArg, SecondArg) = (SecondArg, FirstArg);
    }
}
