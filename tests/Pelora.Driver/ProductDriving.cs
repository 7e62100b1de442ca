using Pelora.Game.TaskArea.DigitalContent;

namespace Pelora.Driver;

/// <summary>Plays the products on the tree's left branch.</summary>
public static class ProductDriving
{
    extension(TestApp app)
    {
        /// <summary>The products, from the trunk outwards.</summary>
        public List<DigitalContentIcon> WaitForProducts()
        {
            app.WaitForTasks();
            return [.. Stage.FindAll<DigitalContentIcon>()];
        }

        /// <summary>Opens a product's list and returns its rows.</summary>
        public List<DigitalContentRow> OpenProduct(int index)
        {
            var product = app.WaitForProducts()[index];
            app.PanTreeTo(product);
            app.Tap(product.taskPlayer);
            app.WaitFor<DigitalContentTaskPopup>();
            return [.. Stage.FindAll<DigitalContentRow>()];
        }

        /// <summary>Downloads a row's item and returns the section with its buttons.</summary>
        public DigitalContentAfterDownload DownloadItem(DigitalContentRow row)
        {
            app.Tap(row.preDownloadObject.downloadButton);
            app.WaitUntil(() => row.afterDownloadObject.Node.Active);
            return row.afterDownloadObject;
        }
    }
}
